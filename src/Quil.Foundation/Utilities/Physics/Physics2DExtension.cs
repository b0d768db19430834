namespace Quil.Foundation.Utilities;

/// <summary>How high a body jumps, and how fast it must set off to do so.</summary>
public static class Physics2DExtension
{
    public static float GetForceForHeight(this Body body, float targetHeight) => MathF.Sqrt(2 * Pull(body) * targetHeight);

    public static float GetRigidbody2DForceForHeight(this Body body, float targetHeight) => body.GetForceForHeight(targetHeight);

    public static float GetHeightByForce(this Body body, float force) => force * force / (2 * Pull(body));

    private static float Pull(Body body) => -PhysicsWorld.Gravity.Y * body.GravityScale;
}
