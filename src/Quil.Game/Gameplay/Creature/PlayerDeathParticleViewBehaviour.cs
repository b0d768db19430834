namespace Quil.Game.Gameplay;

/// <summary>What is left when Quil bursts.</summary>
public sealed class PlayerDeathParticleViewBehaviour : ViewBehaviour
{
    public SceneObject ParticleNode = null!;

    public override void OnLink() => ParticleNode.Active = true;
}
