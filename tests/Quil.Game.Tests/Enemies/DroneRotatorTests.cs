/*
 * Follows a drone's half turn frame by frame, together with the field of vision attached to it.
 * The field should shrink to nothing as the drone is edge on, swap to its mirrored angle there,
 * and grow back to its full radius while the drone faces the other way. Sampling in the loop
 * matters, because the closing and the single flip cannot be seen from the end state.
 */
using Quil.Engine.Mathematics;
using Quil.Engine.Tests;
using Quil.Game.Enemies;

namespace Quil.Game.Tests.Enemies;

public sealed class DroneRotatorTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_half_turn_closes_the_field_edge_on_mirrors_its_fan_once_and_opens_it_facing_back()
    {
        var rotator = new SceneObject("Drone").Add<DroneRotatorBehaviour>();
        var field = new SceneObject("Field").Add(new CircleShapeGenerator { Radius = 3 });
        // The pose is not kept, so the field sits at the rotator's origin and the 20 degrees set
        // next are purely local. Setup comes after this, when radius and angle have their resting
        // values.
        field.Transform.SetParent(rotator.Transform, keepWorldPose: false);
        field.Transform.LocalEulerAngles = new(0, 0, 20);
        rotator.Setup(field);
        var ended = 0;

        rotator.StartRotate(180, 1, () => ended++);
        var (reaches, flips, facing) = (new List<float>(), 0, true);
        // Seventy frames run past the end of the turn, so a callback fired twice or a late second
        // flip would be caught.
        for (var frame = 0; frame < 70; frame++)
        {
            test.Step();
            reaches.Add(field.Radius);
            if (rotator.IsLookingForward != facing)
                (facing, flips) = (rotator.IsLookingForward, flips + 1);
        }

        // The tolerance is wide because frames need not fall exactly on the edge-on moment; the
        // smallest sampled radius is only near 0.
        Assert.Equal(0, reaches.Min(), 0.15f);
        Assert.Equal(3, reaches[^1], 0.001f);
        Assert.Equal((1, 1, false), (flips, ended, rotator.IsLookingForward));
        Assert.Equal(-1, rotator.Transform.Right.X, 0.001f);
        // The angle may be stored as 340, so DeltaAngle brings it into the signed range before it
        // is compared with -20.
        Assert.Equal(-20, Maths.DeltaAngle(0, field.Transform.LocalEulerAngles.Z), 0.01f);
    }
}
