using System.Reflection;

namespace Quil.Game.Tests.Services;

/// <summary>Plays any of the platform's interfaces to a script, and notes what is asked of it.</summary>
/// <remarks>What the script leaves out is answered with nothing, and a task that it leaves out never ends.</remarks>
public class StandIn : DispatchProxy
{
    private readonly Dictionary<string, Func<object?[], object?>> script = [];
    private readonly Dictionary<string, Delegate?> listeners = [];

    public List<Call> Calls { get; } = [];

    /// <summary>Makes every call throw, whatever the script says.</summary>
    public bool IsBroken { get; set; }

    public static T For<T>(out StandIn standIn) where T : class
    {
        var service = Create<T, StandIn>();
        standIn = (StandIn)(object)service;
        return service;
    }

    /// <summary>Gives the current runtime a stand-in for a service.</summary>
    public static StandIn Provide<T>() where T : class
    {
        Runtime.Current.Provide(For<T>(out var standIn));
        return standIn;
    }

    public StandIn Answers(string member, Func<object?[], object?> answer)
    {
        script[member] = answer;
        return this;
    }

    public StandIn Answers(string member, object? answer) => Answers(member, _ => answer);

    public StandIn Does(string member, Action<object?[]> deed) => Answers(member, arguments =>
    {
        deed(arguments);
        return null;
    });

    public void Raise(string eventName, params object?[] arguments) =>
        listeners.GetValueOrDefault(eventName)?.DynamicInvoke(arguments);

    public Call[] CallsOf(string member) => [.. Calls.Where(call => call.Name == member)];

    /// <summary>The real seconds between the calls of a member, to the nearest tenth.</summary>
    public double[] GapsBetween(string member) =>
        [.. CallsOf(member).Zip(CallsOf(member).Skip(1), (first, second) => Math.Round(second.Time - first.Time, 1))];

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var (name, result) = (targetMethod!.Name.Split('_')[^1], targetMethod.ReturnType);
        if (IsBroken)
            throw new InvalidOperationException("The service is broken.");
        if (args is [Delegate listener] && targetMethod.IsSpecialName)
        {
            var known = listeners.GetValueOrDefault(name);
            listeners[name] =
                targetMethod.Name.StartsWith('a') ? Delegate.Combine(known, listener) : Delegate.Remove(known, listener);
            return null;
        }

        Calls.Add(new(name, args ?? [], Clock.RealTime));
        return script.TryGetValue(name, out var answer) ? answer(args ?? [])
            : result.IsAssignableTo(typeof(Task)) ? EndlessTask(result)
            : result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result)
            : null;
    }

    private static object? EndlessTask(Type task)
    {
        var source = task.IsGenericType
            ? typeof(TaskCompletionSource<>).MakeGenericType(task.GenericTypeArguments)
            : typeof(TaskCompletionSource);
        return source.GetProperty(nameof(Task))!.GetValue(Activator.CreateInstance(source));
    }

    public sealed record Call(string Name, object?[] Arguments, float Time);
}
