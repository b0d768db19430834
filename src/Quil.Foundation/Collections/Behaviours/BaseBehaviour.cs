namespace Quil.Foundation.Collections;

/// <summary>The base of the game's scene behaviours, which wake through <see cref="TavikAwake"/>.</summary>
public class BaseBehaviour : Behaviour
{
    public Transform cachedTransform => Transform;
    public SceneObject cachedSceneObject => SceneObject;

    /// <summary>Runs once, when the scene object is first active. An override calls its base first.</summary>
    public virtual void TavikAwake() { }

    protected sealed override void OnAwake() => TavikAwake();
}
