namespace Quil.Game.Model.Highlight;

/// <summary>The selected control, or the least integer when there is none.</summary>
[Highlight, Unique]
public sealed class ActiveIdComponent : IComponent { public int Id; }

/// <summary>The frame that is drawn round the selected control.</summary>
[Highlight, Unique]
public sealed class GUIComponent : IComponent { public HighlightGUI GUI = null!; }

/// <summary>Asks for a control's look to be applied again.</summary>
[Highlight, Unique]
public sealed class RefreshStateComponent : IComponent;

/// <summary>A control that can be selected.</summary>
[Highlight]
public sealed class ElementComponent : IComponent;

/// <summary>A control's identity.</summary>
[Highlight]
public sealed class IdComponent : IComponent { [PrimaryEntityIndex] public int Id; }

/// <summary>The control has gone.</summary>
[Highlight]
public sealed class DestroyComponent : IComponent;

/// <summary>The control's button.</summary>
[Highlight]
public sealed class ButtonComponent : IComponent { public Button Button = null!; }

/// <summary>The image whose shape the frame takes.</summary>
[Highlight]
public sealed class TargetComponent : IComponent { public Image Target = null!; }

/// <summary>The control's label.</summary>
[Highlight]
public sealed class TextBoxComponent : IComponent { public TextLabel Text = null!; }

/// <summary>What makes the control pulse.</summary>
[Highlight]
public sealed class PulsingComponent : IComponent { public Behaviour Pulsing = null!; }

/// <summary>The frame's size on this control.</summary>
[Highlight]
public sealed class SizeComponent : IComponent { public Vector2 Size; }

/// <summary>The frame's scale on this control.</summary>
[Highlight]
public sealed class ScaleComponent : IComponent { public Vector3 Scale; }

/// <summary>The image's colour at rest.</summary>
[Highlight]
public sealed class NormalColorComponent : IComponent { public Color Color; }

/// <summary>The image's colour while selected.</summary>
[Highlight]
public sealed class HighlightColorComponent : IComponent { public Color Color; }

/// <summary>The label's colour at rest.</summary>
[Highlight]
public sealed class NormalTextColorComponent : IComponent { public Color Color; }

/// <summary>The label's colour while selected.</summary>
[Highlight]
public sealed class HighlightTextColorComponent : IComponent { public Color Color; }
