namespace Quil.Game.Gui;

/// <summary>Glides a displayed number towards its value, at a rate in proportion to the difference.</summary>
public abstract class Tween<TSelf, T>(float arrivalDistance) where TSelf : Tween<TSelf, T>, new() where T : INumber<T>
{
    private const float DefaultSpeed = 3;

    /// <summary>Ends the glide, without a word, by answering false.</summary>
    public Func<bool>? Enabled;

    /// <summary>Is given the number to show and the one that it is heading for.</summary>
    public Action<T, T>? OnRepaint;

    public Action? OnFinish;
    public float Speed = DefaultSpeed;

    private T target = T.Zero;
    private float remaining;
    private CancellationTokenSource? cancellation;
    private Task glide = Task.CompletedTask;

    public T amount
    {
        get => target;
        set
        {
            if (value == target)
            {
                OnRepaint?.Invoke(target, target);
                return;
            }

            // The target comes first, as the glide's first step repaints at once.
            var change = value - target;
            target = value;
            diff += change;
        }
    }

    /// <summary>How far the displayed number is behind.</summary>
    public T diff
    {
        get => Round(remaining);
        set
        {
            remaining = float.CreateTruncating(value);
            if (T.IsZero(value))
            {
                Halt();
                OnRepaint?.Invoke(target, target);
                OnFinish?.Invoke();
            }
            else if (glide.IsCompleted)
                (glide = Glide((cancellation = new()).Token)).Forget();
        }
    }

    private static ObjectPool<TSelf> Pool => Runtime.State<Shared>().Pool;

    public static TSelf Get() => Pool.Get();

    public static void Release(ref TSelf? tween)
    {
        if (tween is not null)
            Pool.Release(tween);
        tween = null;
    }

    public void Clear()
    {
        Halt();
        (Speed, Enabled, OnRepaint, OnFinish, target) = (DefaultSpeed, null, null, null, T.Zero);
    }

    protected abstract T Round(float difference);

    protected void Halt()
    {
        cancellation?.Cancel();
        (remaining, glide) = (0, Task.CompletedTask);
    }

    private async Task Glide(CancellationToken token)
    {
        while (!token.IsCancellationRequested && Enabled?.Invoke() != false)
        {
            remaining -= remaining * Maths.Clamp01(Clock.Delta * Speed);
            if (MathF.Abs(remaining) < arrivalDistance)
            {
                remaining = 0;
                OnFinish?.Invoke();
                return;
            }
            OnRepaint?.Invoke(target - diff, target);
            await Frames.Next();
        }
    }

    private sealed class Shared
    {
        public readonly ObjectPool<TSelf> Pool = new(null, tween => tween.Clear());
    }
}

/// <summary>A tween of a real number.</summary>
public sealed class FloatTween() : Tween<FloatTween, float>(arrivalDistance: 0.0001f)
{
    /// <summary>Leaves the display where it is.</summary>
    public void Stop() => Halt();

    protected override float Round(float difference) => difference;
}

/// <summary>A tween of a count. Its last repaint is short of the target, which is for <c>OnFinish</c> to show.</summary>
public sealed class IntTween() : Tween<IntTween, int>(arrivalDistance: 1)
{
    /// <summary>Jumps to the target.</summary>
    public void Stop() => diff = 0;

    protected override int Round(float difference) =>
        float.IsInfinity(difference) ? int.MinValue : (int)(difference > 0 ? MathF.Ceiling(difference) : MathF.Floor(difference));
}
