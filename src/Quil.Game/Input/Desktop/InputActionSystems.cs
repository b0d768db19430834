namespace Quil.Game.Input;

/// <summary>Notes what happened to an action this frame in a short-lived mouse entity.</summary>
public abstract class InputActionSystem(Contexts contexts, ActionReference reference) : IExecuteSystem
{
    protected InputAction Action { get; } = reference.Action;

    public abstract void Execute();

    protected MouseEntity CreateNote()
    {
        var note = contexts.mouse.CreateEntity();
        note.isMouseDestroy = true;
        return note;
    }
}

/// <summary>Notes a press of the attack action.</summary>
public sealed class MouseAttackInputSystem(Contexts contexts) : InputActionSystem(contexts, AssetResolver.Instance.Attack)
{
    public override void Execute()
    {
        if (Action.WasPressed)
            CreateNote().isMouseAttack = true;
    }
}

/// <summary>Notes a press of the defend action.</summary>
public sealed class MouseDefendInputSystem(Contexts contexts) : InputActionSystem(contexts, AssetResolver.Instance.Defend)
{
    public override void Execute()
    {
        if (Action.WasPressed)
            CreateNote().isMouseDefend = true;
    }
}

/// <summary>Notes a release of the defend action.</summary>
public sealed class MouseStopDefendInputSystem(Contexts contexts) : InputActionSystem(contexts, AssetResolver.Instance.Defend)
{
    public override void Execute()
    {
        if (Action.WasReleased)
            CreateNote().isMouseStopDefend = true;
    }
}
