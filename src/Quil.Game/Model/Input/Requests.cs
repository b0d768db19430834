namespace Quil.Game.Model;

/// <summary>The frame's step in seconds of game time, which is 0 in a pause.</summary>
[Input, Command, Unique, Event(EventTarget.Any, priority: -100)]
public sealed class TickComponent : IComponent { public float Tick; }

/// <summary>The entity that felt a contact.</summary>
[Input, Command]
public sealed class EntityAComponent : IComponent { public IEntity? Value; }

/// <summary>The entity that was touched, if the body had one.</summary>
[Input, Command]
public sealed class EntityBComponent : IComponent { public IEntity? Value; }

/// <summary>A contact has begun.</summary>
[Input, Command]
public sealed class CollisionEnterComponent : IComponent;

/// <summary>A contact has ended.</summary>
[Input, Command]
public sealed class CollisionExitComponent : IComponent;

/// <summary>The contact leaves no splat.</summary>
[Input]
public sealed class DisablePaintComponent : IComponent;

/// <summary>Asks to skip the cinematic.</summary>
[Input]
public sealed class FinishActiveCinematicComponent : IComponent;

/// <summary>Asks for a dialog.</summary>
[Input]
public sealed class MessageComponent : IComponent
{
    public string Label = null!;
    public string Text = null!;
    public string YesText = null!;
    public Action? OnYesAction;
    public string NoText = null!;
    public Action? OnNoAction;
    public bool Cancelable;
    public Action? OnCancelAction;
}

/// <summary>Asks to close the dialog.</summary>
[Input]
public sealed class HideMessageComponent : IComponent;

/// <summary>Asks to start recording play.</summary>
[Input]
public sealed class StartRecordComponent : IComponent;
