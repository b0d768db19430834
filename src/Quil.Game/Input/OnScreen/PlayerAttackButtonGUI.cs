/*
 * Turns a press into a new input entity marked as an attack request, which PlayerAttackInputSystem
 * later judges. Gaining the alien form switches ButtonGO off and losing it switches it on, while
 * the playing mode governs the screen's visibility separately.
 */
namespace Quil.Game.Input;

/// <summary>The attack button, which makes way for the alien form's own.</summary>
public sealed class PlayerAttackButtonGUI : CanvasGUIBehaviour
{
    public SceneObject ButtonGO = null!;

    public override int Layer => UILayerDefinition.PlayerAttackButtonGUI;

    public void OnAttackButtonPressed() => contexts.input.CreateEntity().isPlayerAttack = true;

    protected override void OnInitialize()
    {
        CreateAndRegisterTriggerCollector(contexts.game, GameMatcher.Alien.Added(), () => ButtonGO.Active = false);
        CreateAndRegisterTriggerCollector(contexts.game, GameMatcher.Alien.Removed(), () => ButtonGO.Active = true);
    }

    protected override ISingleEntityCollector[] GetVisibilityTrigger(Contexts contexts) => InAnyOf(MetaMatcher.InPlayingMode);
}
