namespace Quil.Foundation.Utilities;

/// <summary>The push of an explosion on a body, which fades with distance and beyond the radius turns into a pull.</summary>
public static class Rigidbody2DExtension
{
    public static void AddExplosionForce(
        this Body body, float explosionForce, Vector3 explosionPosition, float explosionRadius) =>
        body.AddExplosionForce(body.Position.WithZ(0), explosionForce, explosionPosition, explosionRadius);

    public static void AddExplosionForce(
        this Body body, Vector3 targetPosition, float explosionForce, Vector3 explosionPosition, float explosionRadius)
    {
        var offset = targetPosition - explosionPosition;
        body.AddForce(offset.Normalized.XY * explosionForce * (1 - offset.Length() / explosionRadius));
    }
}
