namespace Quil.Game.Model;

/// <summary>Health points, which in the hard game are the player's energy too.</summary>
[Game, Database, EditorOnly, Event(EventTarget.Self)]
public sealed class HealthComponent : IComponent { public float Health; }

/// <summary>Full health.</summary>
[Game, Database, EditorOnly]
public sealed class MaxHealthComponent : IComponent { public float MaxHealth; }

/// <summary>A least health that a template carries.</summary>
[Game, Database]
public sealed class MinHealthComponent : IComponent { public float MinHealth; }

/// <summary>Below a tenth of full health.</summary>
[Game]
public sealed class LowHealthComponent : IComponent;

/// <summary>The sum of the healing (positive) and harm (negative) not yet applied.</summary>
[Game, Database]
public sealed class HealthConsumptionComponent : IComponent { public float HealthConsumption; }

/// <summary>The health that this food gives; poisoned food takes it away.</summary>
[Game, Database]
public sealed class HealComponent : IComponent { public float Heal; }

/// <summary>Marks food, and the one template from which dropped food is made.</summary>
[Game, Database, EditorOnly]
public sealed class FoodComponent : IComponent;

/// <summary>The food dropped at death, and where in the world it lands. The greatest quantity is never reached.</summary>
[Game, Database]
public sealed class DroppableComponent : IComponent
{
    public float MinHealth;
    public float MaxHealth;
    public int MinQuantity;
    public int MaxQuantity;
    public Rect Zone;
}

/// <summary>Dead, or used up. Nothing ever clears it.</summary>
[Game, Event(EventTarget.Self, priority: -15000)]
public sealed class DeadComponent : IComponent;

/// <summary>Dead for its own purposes, with none of the consequences.</summary>
[Game, Input, Event(EventTarget.Self)]
public sealed class MarkedAsDeadComponent : IComponent;

/// <summary>Stages its own death, so is neither destroyed nor replaced by an effect.</summary>
[Game]
public sealed class CustomDeathLogicComponent : IComponent;

/// <summary>Its death restarts the map.</summary>
[Game]
public sealed class DeathTriggersGameOverComponent : IComponent;

/// <summary>Stays away when the map restarts from a checkpoint beyond it.</summary>
[Game]
public sealed class DisableResurrectComponent : IComponent;

/// <summary>How the player died, or how the player dies when this kills it.</summary>
[Game]
public sealed class PlayerDeathSourceComponent : IComponent { public PlayerDeathSourceEnum Source; }

/// <summary>Caught in something's jaws.</summary>
[Game]
public sealed class BittenComponent : IComponent { public Transform BiteTransform = null!; }
