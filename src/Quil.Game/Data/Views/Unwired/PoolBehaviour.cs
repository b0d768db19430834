namespace Quil.Game.Data;

/// <summary>An object that knows the pool to which it returns, for effects that have no entity.</summary>
public class PoolBehaviour : Behaviour
{
    private Velmoor.ObjectPool<SceneObject>? pool;

    public void Setup(Velmoor.ObjectPool<SceneObject> pool)
    {
        this.pool = pool;
        Reset();
    }

    public void Release() => pool?.Push(SceneObject);

    /// <summary>Runs each time that the object is taken from its pool.</summary>
    public virtual void Reset() { }
}
