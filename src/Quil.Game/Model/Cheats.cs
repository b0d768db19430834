namespace Quil.Game.Model;

/// <summary>The developer panel.</summary>
[Cheat, Unique]
public sealed class CheatGUIComponent : IComponent { public Debugging.DebugGUI GUI = null!; }

/// <summary>What an entry or a template is called.</summary>
[Cheat, EditorOnly]
public sealed class NameComponent : IComponent { public string Name = null!; }

/// <summary>A button on the panel.</summary>
[Cheat]
public sealed class ButtonEntryComponent : IComponent { public Action OnClick = null!; }

/// <summary>The row that shows a button.</summary>
[Cheat]
public sealed class ButtonViewComponent : IComponent { public Debugging.ButtonDebugEntry View = null!; }

/// <summary>A slider on the panel.</summary>
[Cheat]
public sealed class FloatEntryComponent : IComponent
{
    public float Min;
    public float Max;
    public float Current;
    public Action<float> OnChange = null!;
    public Action OnSave = null!;
}

/// <summary>The row that shows a slider.</summary>
[Cheat]
public sealed class FloatViewComponent : IComponent { public Debugging.FloatDebugEntry View = null!; }
