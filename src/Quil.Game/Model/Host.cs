namespace Quil.Game.Model;

/// <summary>The collector that an event trigger watches.</summary>
[Host]
public sealed class EventCollectorComponent : IComponent { public ISafeCollector Collector = null!; }

/// <summary>An open panel. Going back acts on the one of highest order.</summary>
[Host]
public sealed class PanelComponent : IComponent
{
    public int Order;
    public Action BackAction = null!;
}

/// <summary>A screen or widget that is looked after every frame.</summary>
[Host]
public sealed class ReactiveComponent : IComponent { public IReactiveUI Value = null!; }

/// <summary>The screen that fades the picture.</summary>
[Host, Unique]
public sealed class FadeGUIComponent : IComponent { public FadeGUI GUI = null!; }

/// <summary>The on-screen stick.</summary>
[Host, Unique]
public sealed class PlayerTouchControllerGUIComponent : IComponent { public PlayerTouchControllerGUI GUI = null!; }

/// <summary>What an event trigger does.</summary>
[Host, IndexPin("Host", 2)]
public sealed class TriggerActionComponent : IComponent
{
    public Action TriggerAction = null!;

    public override string ToString() => $"{TriggerAction?.Target?.GetType().Name}.{TriggerAction?.Method.Name}";
}
