namespace Quil.Game.Input;

/// <summary>The alien form's gun, which shows whether there is anything to shoot at.</summary>
public sealed class AlienAttackButtonGUI : AlienButtonGUI, ITargetListener, ITargetRemovedListener
{
    public AuthoredCall[] TargetAddedEvent = [], TargetRemovedEvent = [];

    public override int Layer => UILayerDefinition.AlienAttackButtonGUI;

    public void OnAttackButtonPressed() => contexts.input.CreateEntity().isPlayerAttack = true;

    public void OnTarget(GameEntity entity, GameEntity target) => AuthoredCall.InvokeAll(TargetAddedEvent, this);

    public void OnTargetRemoved(GameEntity entity) => AuthoredCall.InvokeAll(TargetRemovedEvent, this);

    protected override void OnAlienAdded()
    {
        base.OnAlienAdded();
        AuthoredCall.InvokeAll(TargetRemovedEvent, this);

        // Listened to once more at each change of form: the button then hears each target as often, and shows it once.
        if (contexts.game.playerEntity is not { } player)
            return;
        player.AddTargetListener(this);
        player.AddTargetRemovedListener(this);
    }
}
