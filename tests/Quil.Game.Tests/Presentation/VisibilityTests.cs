/*
 * Checks two systems that work out what the camera sees: one that places entities on the screen,
 * and one that flags entities whose horizontal range is in view. The constructor puts a camera
 * entity 10 units in front of the origin, and the tests run the systems by hand without stepping
 * frames.
 */
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Presentation;

public sealed class VisibilityTests : IDisposable
{
    private readonly TestRuntime test = new();
    private readonly Contexts contexts = Contexts.sharedInstance;

    public VisibilityTests()
    {
        var camera = contexts.game.CreateEntity();
        camera.AddCamera(null);
        camera.AddPosition(new(0, 0, -10));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_screen_position_assumes_the_maps_own_lens()
    {
        var entity = contexts.game.CreateEntity();
        entity.AddPosition(new(1, 0, 0));
        entity.AddScreenPosition(default);
        new ScreenPositionUpdateSystem(contexts).Execute();
        Assert.Equal(0.6595f * Screen.Width, entity.screenPosition.ScreenPosition.X, 0.5f);
        // The entity is level with the camera, so it falls at half the height.
        Assert.Equal(0.5f * Screen.Height, entity.screenPosition.ScreenPosition.Y, 0.01f);
    }

    /// <summary>
    /// The view ends at 3.5 either side, so the cases lie a hundredth within or beyond that edge;
    /// the first has both ends outside but covers the whole view.
    /// </summary>
    [Theory]
    [InlineData(-20, 20, true)]
    [InlineData(3.49f, 9, true)]
    [InlineData(3.51f, 9, false)]
    [InlineData(-9, -3.51f, false)]
    public void A_range_counts_when_it_reaches_the_span_that_the_main_camera_saw_as_the_check_began(
        float left, float right, bool seen)
    {
        // A lens of 2 × atan 0.35 and a square picture see 7 units across from 10 away.
        var camera = new SceneObject().Add<Camera>();
        (camera.FieldOfView, camera.Aspect) = (2 * MathF.Atan(0.35f) * Maths.RadiansToDegrees, 1);
        var system = new CheckVisibilityInRangeSystem(contexts);
        // A lens of 60 degrees would see about 5.77 either side and let 3.51 in, so the system
        // must keep the span it read when it was built.
        camera.FieldOfView = 60;

        var entity = contexts.game.CreateEntity();
        entity.AddPosition(Vector3.Zero);
        entity.AddVisibilityRange(left, right);
        system.Execute();
        Assert.Equal(seen, entity.isInVisibilityRange);
    }
}
