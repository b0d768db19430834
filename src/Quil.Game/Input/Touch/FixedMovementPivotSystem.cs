/*
 * Each time the movement pivot is set while the fixed joystick is chosen, this overwrites it with
 * one constant point, whatever the finger's landing place.
 */
namespace Quil.Game.Input;

/// <summary>Pins the stick's pivot near the bottom left corner for a player who chose the fixed joystick.</summary>
public sealed class FixedMovementPivotSystem : ReactiveSystem<InputEntity>
{
    /// <summary>
    /// One number fills both axes: a screen 1080 high gives (324, 324), whatever its width.
    /// </summary>
    public static readonly Vector2 Pivot = new(Screen.Height * 0.3f);

    /// <summary>
    /// False until a joystick type is added after construction, then follows the latest one.
    /// </summary>
    private bool isFixed;

    public FixedMovementPivotSystem(Contexts contexts) : base(contexts.input)
    {
        var settings = contexts.profile.GetGroup(ProfileMatcher.JoystickType);
        settings.OnEntityAdded += (_, setting, _, _) => isFixed = setting.joystickType.JoystickType == JoystickTypeEnum.Fixed;
    }

    protected override ICollector<InputEntity> GetTrigger(IContext<InputEntity> context) =>
        context.CreateCollector(InputMatcher.MovementPivot);

    protected override bool Filter(InputEntity entity) => isFixed && entity.hasMovementPosition && entity.hasMovementPivot;

    protected override void Execute(List<InputEntity> entities)
    {
        foreach (var entity in entities)
            entity.ReplaceMovementPivot(Pivot);
    }
}
