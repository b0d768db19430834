namespace Quil.Game.Debugging;

/// <summary>Keeps an object's sprites out of the player's colour.</summary>
public sealed class DontConvertSpriteRenderers : Behaviour, IDontConvertSpriteRenderes, IStrippable;

/// <summary>Notes that an object's sorting was set by hand.</summary>
public sealed class SortEdit : Behaviour
{
    public bool Overriden;
}

/// <summary>Turns an object's back on a target, at a fixed pitch, for trying out a figure.</summary>
public sealed class TEST_LookAt : Behaviour
{
    public float Y;
    public Transform Target = null!;

    protected override void OnUpdate()
    {
        var towards = Target.Position - Transform.Position;
        Transform.EulerAngles = new(Y, float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z)) - 180, 0);
    }
}

/// <summary>Gives an object a voice, for trying out a sound.</summary>
public sealed class AudioTest : Behaviour
{
    protected override void OnAwake() => SceneObject.GetOrAdd<Voice>();
}
