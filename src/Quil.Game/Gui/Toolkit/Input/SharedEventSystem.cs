namespace Quil.Game.Gui;

/// <summary>An event system with the <see cref="SharedInputModule"/>, made on first use and kept across scenes.</summary>
[TavikSingleton(DontDestroyOnLoad = true, LoadFromTemplate = true, TemplateName = "ui/shared-event-system")]
public sealed class SharedEventSystem : TavikSingleton<SharedEventSystem>
{
    public EventSystem current => Get<EventSystem>()!;
}
