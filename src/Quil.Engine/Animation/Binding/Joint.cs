namespace Quil.Engine.Animation;

/// <summary>A transform as clips see it: moved, turned and scaled from the pose in which it was authored.</summary>
internal sealed class Joint(Transform part)
{
    private readonly Vector3 position = part.LocalPosition;
    private readonly Quaternion rotation = part.LocalRotation;
    private readonly Vector3 scale = part.LocalScale;
    private Vector3 turn;

    /// <summary>The channel of that name, or null if the name is not one of a transform's.</summary>
    public Channel? Open(string property) => property switch
    {
        "x" => Offset(value => part.LocalPosition = part.LocalPosition with { X = position.X + value.X }),
        "y" => Offset(value => part.LocalPosition = part.LocalPosition with { Y = position.Y + value.X }),
        "z" => Offset(value => part.LocalPosition = part.LocalPosition with { Z = position.Z + value.X }),
        "pitch" => Offset(value => Turn(turn with { X = value.X })),
        "yaw" => Offset(value => Turn(turn with { Y = value.X })),
        "rotation" => Offset(value => Turn(turn with { Z = value.X })),
        "scaleX" => new(part, Vector4.One, value => part.LocalScale = part.LocalScale with { X = scale.X * value.X }),
        "scaleY" => new(part, Vector4.One, value => part.LocalScale = part.LocalScale with { Y = scale.Y * value.X }),
        "active" =>
            new(part, new(part.SceneObject.Active ? 1 : 0), value => part.SceneObject.Active = value.X > 0, isSwitch: true),
        _ => null,
    };

    private Channel Offset(Action<Vector4> write) => new(part, Vector4.Zero, write);

    private void Turn(Vector3 degrees) => part.LocalRotation = rotation * Rotations.Euler(turn = degrees);
}
