/*
 * Assembles the input pipeline, in which the order of adding matters because later systems read
 * what earlier ones wrote. Touch systems come first, then either the fixed pivot on mobile or the
 * mouse chain on desktop. Both branches end in the shared steps that normalize and release the
 * stick.
 */
namespace Quil.Game.Input;

/// <summary>
/// Turns touches, and on a desktop the mouse, keys and gamepad too, into requests of the player while a map is loaded.
/// </summary>
public sealed class GameInputSystems : ModeProcessor
{
    public GameInputSystems(Contexts contexts) : base(contexts, MetaMatcher.InGameSceneMode)
    {
        var isMobile = QuilReleaseConfigurationSetting.Config == ReleaseConfigurationEnum.Mobile;
        InputDevices.Mouse.ActsAsFinger = isMobile;

        Add(new TouchInputSystem(contexts));
        Add(new SelectMainTouchSystem(contexts));
        Add(new TouchPressedToPlayerInputSystem(contexts));
        Add(new TouchPositionToPlayerInputSystem(contexts));
        Add(new TouchReleasedToPlayerInputSystem(contexts));

        if (isMobile)
            Add(new FixedMovementPivotSystem(contexts));
        else
            AddDesktopSystems(contexts);

        // Stays behind both branches, so that it works from the pivot and position they have just
        // set.
        Add(new NormalizePlayerInputSystem(contexts));
        Add(new ReleasePlayerInputSystem(contexts));
        // Goes last because the attack and defend systems must read the notes before they are
        // destroyed.
        if (!isMobile)
            Add(new MouseDestroySystem(contexts));
    }

    private void AddDesktopSystems(Contexts contexts)
    {
        // Precedes the systems that react to the mouse entity it updates.
        Add(new MouseInputSystem(contexts));
        Add(new MousePressedToInputSystem(contexts));
        Add(new MousePositionToInputSystem(contexts));
        Add(new MouseReleasedToPlayerInputSystem(contexts));
        Add(new MouseAttackInputSystem(contexts));
        Add(new MouseDefendInputSystem(contexts));
        Add(new MouseStopDefendInputSystem(contexts));
        Add(new MouseToPlayerAttackSystem(contexts));
        Add(new MouseToPlayerDefendSystem(contexts));
        Add(new MouseToPlayerStopDefendSystem(contexts));
    }
}
