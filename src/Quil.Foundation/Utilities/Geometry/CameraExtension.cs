namespace Quil.Foundation.Utilities;

/// <summary>How a perspective camera's vertical field of view, in degrees, ties a distance to the height seen there.</summary>
public static class CameraExtension
{
    /// <summary>The tangent of half the main camera's field of view. There must be such a camera.</summary>
    public static float GetCurrentTangent() =>
        GetCurrentTangent(Camera.Main?.FieldOfView ?? throw new InvalidOperationException("There is no main camera."));

    /// <summary>The tangent of half the field of view.</summary>
    public static float GetCurrentTangent(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);

    public static float GetFrustumHeight(float distance, float fieldOfView) =>
        GetFrustumHeightWithTangent(distance, GetCurrentTangent(fieldOfView));

    public static float GetFrustumHeightWithTangent(float distance, float tangent) => 2 * distance * tangent;

    public static float GetDistanceFromFrustumHeight(float frustumHeight, float fieldOfView) =>
        GetDistanceFromFrustumHeightWithTangent(frustumHeight, GetCurrentTangent(fieldOfView));

    public static float GetDistanceFromFrustumHeightWithTangent(float frustumHeight, float tangent) =>
        frustumHeight / 2 / tangent;

    public static float GetFieldOfView(float distance, float frustumHeight) =>
        2 * MathF.Atan(frustumHeight / 2 / distance) * Maths.RadiansToDegrees;

    public static float GetFrustumWidthFromHeight(float frustumHeight, float aspect) => frustumHeight * aspect;
}
