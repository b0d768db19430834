/*
 * Builds a visible, unrotated projectile entity with a dynamic body from the given kind, position,
 * velocity and damage, and returns it so that the caller can go on to set it up.
 */
namespace Quil.Game.Enemies;

/// <summary>Makes the things that enemies fire and throw.</summary>
internal static class Projectiles
{
    public static GameEntity Launch(Contexts contexts, int kind, Vector3 position, Vector2 velocity, float damage)
    {
        var projectile = contexts.game.CreateEntity();
        projectile.AddVelocity(velocity);
        projectile.AddPhysics2DBody(BodyType2D.Dynamic);
        projectile.AddPosition(position);
        projectile.AddRotation(Quaternion.Identity);
        projectile.AddDamage(damage);
        projectile.AddID(kind);
        projectile.isVisible = true;
        return projectile;
    }
}
