namespace Quil.Game.Gameplay;

/// <summary>Stands for a level in an author's tools.</summary>
public sealed class QuilLevel;

/// <summary>Says which map its scene is.</summary>
public sealed class Map : Behaviour
{
    public int MapIndex;
}

/// <summary>Marks an object whose pose an author wants copied.</summary>
public sealed class CopyTransformBehaviour : Behaviour;

/// <summary>Says how the corn below a root is to be swapped for a template.</summary>
public sealed class CornfieldFixer : Behaviour
{
    public int LayerIndex;
    public int ColorIndex;
    public SceneObject? Template;
    public Transform? Root;
    public string NamePattern = "";
}

/// <summary>Says which templates are to replace two kinds of pine below a root.</summary>
public sealed class PineFixer : Behaviour
{
    public Sprite? Sprite1;
    public SceneObject? Template1;
    public Sprite? Sprite2;
    public SceneObject? Template2;
    public Transform? Root;
}
