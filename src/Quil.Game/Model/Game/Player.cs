namespace Quil.Game.Model;

/// <summary>The one who is steered.</summary>
[Game, Database, EditorOnly, Unique]
public sealed class PlayerComponent : IComponent;

/// <summary>The player is in the soldier's form, with shield and gun.</summary>
[Game]
public sealed class AlienComponent : IComponent;

/// <summary>A circle that gives the player its colour, and changes colour while the player is outside.</summary>
[Game, Event(EventTarget.Self)]
public sealed class ColorSwitcherComponent : IComponent
{
    public int ColorIndex;
    public Vector3 Pivot;
    public float Range;
    public float CurrentDuration;
    public float Duration;
}

/// <summary>The colours through which a switcher steps.</summary>
[Game]
public sealed class ColorSwitcherColorsComponent : IComponent { public List<int> AllowedColors = null!; }

/// <summary>The only colour in which the player can eat or hurt this.</summary>
[Game, Database]
public sealed class FixColorIndexComponent : IComponent { public int FixColorIndex; }

/// <summary>The entity's fixed colour is the player's.</summary>
[Game, Event(EventTarget.Any)]
public sealed class MatchesPlayerColorComponent : IComponent;
