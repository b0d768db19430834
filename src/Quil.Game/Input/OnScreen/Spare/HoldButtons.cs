namespace Quil.Game.Input;

/// <summary>A button that keeps the player flying while it is held.</summary>
public class FlyButton : Behaviour, IGUIInitialize, IOnPointerDown, IOnPointerUp
{
    private IGroup<GameEntity>? players;

    public virtual void Initialize(Contexts contexts) => players = contexts.game.GetGroup(GameMatcher.Player);

    public virtual void OnPointerDown(PointerEvent pointer) => players?.FirstOrDefault()?.isFlying = true;

    public virtual void OnPointerUp(PointerEvent pointer) => players?.FirstOrDefault()?.isFlying = false;
}

/// <summary>The place of a button for walking, which the virtual stick has made needless: it hides itself.</summary>
public sealed class MoveButton : Behaviour, IGUIInitialize
{
    public void Initialize(Contexts contexts) => SceneObject.Active = false;
}

/// <summary>Marks the attack button of a control bar.</summary>
public sealed class AttackButton : Behaviour;

/// <summary>Marks the alien form's share of a control bar.</summary>
public sealed class AlienControllerGUI : Behaviour;
