namespace Quil.Game.Model;

/// <summary>Which tutorial a running one is.</summary>
[Meta]
public sealed class TutorialTypeComponent : IComponent { public TutorialTypeEnum Type; }

/// <summary>A running tutorial's steps.</summary>
[Meta]
public sealed class EnumeratorComponent : IComponent { public IEnumerator Enumerator = null!; }

/// <summary>The screen that a running tutorial shows.</summary>
[Meta]
public sealed class GUIComponent : IComponent { public IGUI Igui = null!; }

/// <summary>Asks for the lesson in flying, and stays while it runs.</summary>
[Meta, Unique]
public sealed class MoveTutorialComponent : IComponent;

/// <summary>Asks for the lesson in eating, and stays while it runs.</summary>
[Meta, Unique]
public sealed class FoodTutorialComponent : IComponent;

/// <summary>Asks for the lesson in attacking, and stays while it runs.</summary>
[Meta, Unique]
public sealed class AttackTutorialComponent : IComponent;

/// <summary>Asks for the lesson in keeping clear, and stays while it runs.</summary>
[Meta, Unique]
public sealed class AvoidanceTutorialComponent : IComponent;

/// <summary>Asks for the lesson in drones, and stays while it runs.</summary>
[Meta, Unique]
public sealed class DroneTutorialComponent : IComponent;

/// <summary>Asks for the lesson in the soldier's form, and stays while it runs.</summary>
[Meta, Unique]
public sealed class AlienTutorialComponent : IComponent;
