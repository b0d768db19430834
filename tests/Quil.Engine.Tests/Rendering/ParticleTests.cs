/*
 * Checks particle emitters and trails by stepping a runtime that each test makes for itself,
 * mostly at a sixtieth of a second per frame. Results are read from particle counts and bounds,
 * without drawing. Two tests move the camera away and back to see what happens to effects out of
 * view.
 */
using Quil.Engine.Animation;
using Quil.Engine.Rendering;

namespace Quil.Engine.Tests.Rendering;

public sealed class ParticleTests
{
    [Fact]
    public void ABurstComesFromWhereItsObjectWasPutAndDiesAway()
    {
        using var test = new TestRuntime();
        var emitter = new SceneObject("Burst").Add(new ParticleEmitter { Burst = 12, Speed = Vector2.One });
        // The emitter is already added when it is moved, yet the burst must start at x 50 and not
        // at the origin.
        emitter.Transform.Position = new(50, 0, 0);
        test.Step(30);
        Assert.Equal(12, emitter.ParticleCount);
        Assert.InRange(emitter.Bounds.Min.X, 49.4f, 50);
        test.Step(35);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void DecorationRestsOutOfViewAndMotesFollowTheCamera()
    {
        using var test = new TestRuntime();
        var eye = new SceneObject("Camera").Add<Camera>().Transform;
        var smoke = new SceneObject("Smoke").Add(new ParticleEmitter { Rate = 20 });
        var wheel = smoke.SceneObject.Add(new Spin { Phase = 0 }).Transform;
        var motes = new SceneObject("Motes").Add(new ParticleEmitter { Rate = 20, Shape = EmitterShape.View, Prewarm = true });

        eye.Position = new(40, 0, -8);
        test.Step(5);
        Assert.Equal((0, Quaternion.Identity), (smoke.ParticleCount, wheel.Rotation));

        eye.Position = new(0, 0, -8);
        test.Step();
        // After a single frame in view there is about a second's worth of smoke, where the rate
        // alone would give a third of a particle.
        Assert.InRange(smoke.ParticleCount, 18, 21);
        // At 90 degrees a second, nine degrees is the turn of all six frames, including the five
        // out of view.
        Assert.Equal(9, wheel.EulerAngles.Z, 0.1f);
        Assert.InRange(motes.Bounds.Size.X, 3, 6);
        Assert.InRange(motes.Bounds.Center.X, -1, 1);
    }

    [Fact]
    public void AStreamThatComesIntoViewAllocatesNothing()
    {
        using var test = new TestRuntime();
        var eye = new SceneObject("Camera").Add<Camera>().Transform;
        var sparks = new SceneObject("Sparks").Add(new ParticleEmitter { Burst = 6, Rate = 40, Prewarm = true });
        eye.Position = new(40, 0, -8);
        test.Step(5);

        eye.Position = new(0, 0, -8);
        // The measured span includes the frame in which the sparks come into view.
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(sparks.ParticleCount, 30, 60);
    }

    [Fact]
    public void ATrailCoversItsLastSecondsAndNotATeleport()
    {
        using var test = new TestRuntime();
        var trail = new SceneObject("Trail").Add(new TrailRenderer { Width = 0 });
        for (var frame = 0; frame < 300; frame++)
        {
            trail.Transform.Position += Vector3.UnitX / 200;
            test.Step(1, 1 / 200f);
        }
        // The object moves one unit a second for 1.5 seconds, so a length of 0.5 means that half a
        // second is kept. Zero width leaves only the length in the bounds.
        Assert.Equal(0.5f, trail.Bounds.Size.X, 0.03f);

        trail.Transform.Position = new(30, 0, 0);
        test.Step();
        Assert.Equal(0, trail.Bounds.Size.X);
    }
}
