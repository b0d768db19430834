namespace Quil.Game.Gameplay;

/// <summary>Makes the spawner on its object emit, at the place where the object first stood.</summary>
public sealed class Emitter : Behaviour, ITriggerable
{
    private Vector3 position;
    private IEmitter runtimeEmitter = null!;

    public void Emit() => runtimeEmitter.Emit(position);

    public void OnTrigger() => Emit();

    protected override void OnAwake() => (position, runtimeEmitter) = (Transform.Position, Get<IEmitter>()!);
}

/// <summary>Holds a template for an author to emit.</summary>
public sealed class EmitterObjectFromTemplate : Behaviour
{
    public SceneObject? Template;
}
