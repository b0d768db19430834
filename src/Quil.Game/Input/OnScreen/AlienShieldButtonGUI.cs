namespace Quil.Game.Input;

/// <summary>The alien form's shield, which is up for as long as this is held.</summary>
public sealed class AlienShieldButtonGUI : AlienButtonGUI
{
    public override int Layer => UILayerDefinition.AlienShieldButtonGUI;

    public void OnShieldPressed() => contexts.input.CreateEntity().isPlayerDefend = true;

    public void OnShieldReleased() => contexts.input.CreateEntity().isPlayerStopDefend = true;
}
