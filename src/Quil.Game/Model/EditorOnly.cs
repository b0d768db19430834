namespace Quil.Game.Model;

/// <summary>The scene template of a kind of object.</summary>
[EditorOnly]
public sealed class TemplateComponent : IComponent { public EditorFileReference Template = null!; }

/// <summary>The template of a kind's alien texture.</summary>
[EditorOnly]
public sealed class AlienTextureTemplateComponent : IComponent { public EditorFileReference AlienTextureTemplate = null!; }

/// <summary>The kind makes sounds.</summary>
[EditorOnly]
public sealed class AudioComponent : IComponent;

/// <summary>The kind is spawned in play, so is loaded ahead.</summary>
[EditorOnly]
public sealed class RuntimeAssetComponent : IComponent;
