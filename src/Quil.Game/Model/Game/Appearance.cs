namespace Quil.Game.Model;

/// <summary>To be shown. A game entity borrows a scene object made from its kind's template.</summary>
[Game, Cheat]
public sealed class VisibleComponent : IComponent;

/// <summary>Food that is hidden and can't be eaten.</summary>
[Game, Event(EventTarget.Self, priority: -50), Event(EventTarget.Self, EventType.Removed, priority: -50)]
public sealed class InvisibleComponent : IComponent;

/// <summary>The scene transform that goes with the entity.</summary>
[Game]
public sealed class TransformComponent : IComponent { public Transform Transform = null!; }

/// <summary>The scene object that goes with the entity.</summary>
[Game, IndexPin("Game", 72)]
public sealed class SceneObjectComponent : IComponent { public SceneObject SceneObject = null!; }

/// <summary>A scene object that is active only while the entity is in range.</summary>
[Game, IndexPin("Game", 136)]
public sealed class TargetSceneObjectComponent : IComponent { public SceneObject SceneObject = null!; }

/// <summary>The link that ties a scene object back to the entity.</summary>
[Game]
public sealed class EntityLinkComponent : IComponent { public EntityLink Link = null!; }

/// <summary>The view's scene object is deactivated when the entity is destroyed.</summary>
[Game, Database, EditorOnly]
public sealed class RemoveAssetIfDestroyedComponent : IComponent;

/// <summary>May be reused.</summary>
[Game]
public sealed class PoolableComponent : IComponent;

/// <summary>The kind of effect that appears where the entity is hit.</summary>
[Game]
public sealed class DamagedAssetComponent : IComponent { public int ID; }

/// <summary>The kind of effect that appears where the entity dies.</summary>
[Game, Database, EditorOnly]
public sealed class DeathAssetComponent : IComponent { public int ID; }

/// <summary>Asks for a floating health bar.</summary>
[Game]
public sealed class MiddleHPBarConfigComponent : IComponent { public MiddleHealthBarGUI.Config Config = null!; }

/// <summary>The floating health bar that follows the entity.</summary>
[Game]
public sealed class MiddleHPBarComponent : IComponent { public MiddleHealthBarGUI GUI = null!; }

/// <summary>The on-screen health bar of the entity.</summary>
[Game]
public sealed class HPBarWidgetComponent : IComponent { public HPBarWidget Widget = null!; }
