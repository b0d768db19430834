namespace Quil.Game.Model.Views;

/// <summary>The template that an open request waits for.</summary>
[View]
public sealed class TemplateRequestComponent : IComponent { public EditorFileReference Reference = null!; }

/// <summary>The pooled object that serves a request.</summary>
[View]
public sealed class AssignedViewComponent : IComponent { public ViewEntity SceneObjectEntity = null!; }

/// <summary>The request only loads its template ahead of need.</summary>
[View]
public sealed class PreloadComponent : IComponent;

/// <summary>The template is on its way.</summary>
[View]
public sealed class LoadingComponent : IComponent;

/// <summary>The request has been released.</summary>
[View]
public sealed class DestroyComponent : IComponent;

/// <summary>The key of a loaded template.</summary>
[View]
public sealed class TemplateHashComponent : IComponent { [PrimaryEntityIndex] public string Hash = null!; }

/// <summary>A loaded template.</summary>
[View]
public sealed class TemplateObjectComponent : IComponent { public SceneObject SceneObject = null!; }

/// <summary>The key of the template that a pooled object was cloned from.</summary>
[View]
public sealed class SceneObjectHashComponent : IComponent { public string Hash = null!; }

/// <summary>A pooled clone.</summary>
[View]
public sealed class SceneObjectComponent : IComponent { public SceneObject SceneObject = null!; }

/// <summary>A pooled clone's view.</summary>
[View]
public sealed class IViewComponent : IComponent { public IView View = null!; }

/// <summary>The request that a pooled object serves.</summary>
[View]
public sealed class InUseComponent : IComponent { public ViewEntity OwnerEntity = null!; }
