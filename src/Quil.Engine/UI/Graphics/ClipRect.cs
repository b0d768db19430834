namespace Quil.Engine.UI;

/// <summary>Cuts off, for the eye and for the pointer, whatever its children have outside its rectangle.</summary>
public sealed class ClipRect : Behaviour;
