/*
 * Clones the camera rig template and checks what its cameras, far quad and render passes do, plus
 * the outro camera's field of view. The constructor attaches a device that draws nothing, so a
 * stepped frame is still assembled and can be read from Graphics.LastFrame. Tests set up the
 * scene, step, and then look at cameras or at the recorded steps.
 */
using System.Numerics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Engine.Tests;
using Quil.Game.Presentation;

namespace Quil.Game.Tests.Presentation;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestRuntime game = new();

    public CameraRigTests() => Graphics.Attach(new BlindDevice());

    private static DrawStep[] Steps => Graphics.LastFrame.Steps.ToArray();

    [Fact]
    public void OnlyTheLatestRigDrawsAndTheOneBeforeTakesOverFromIt()
    {
        var (first, second, third) = (Rig(), Rig(), Rig());
        Assert.Same(third, Camera.Main!.SceneObject);

        // Switching off a rig that is not in charge changes nothing, but it also takes that rig
        // out of the succession: when the third goes, the first takes over.
        second.Active = false;
        Assert.Same(third, Camera.Main!.SceneObject);

        third.DestroyNow();
        game.Step(2);
        Assert.Same(first, Camera.Main!.SceneObject);
        // The second rig is inactive and the third destroyed, so the three running cameras and the
        // single quad are all the first rig's. One listener left in the group shows that the other
        // rigs no longer listen either.
        Assert.Equal(3, Stage.FindAll<Camera>().Count(camera => camera.IsRunning));
        Assert.Single(Stage.FindAll<MeshRenderer>(), quad => quad.IsRunning);
        Assert.Equal(1, Contexts.sharedInstance.meta.GetGroup(MetaMatcher.AnyInCinematicModeListener).count);
    }

    [Fact]
    public void TheFarScenerysQuadFillsTheViewOfACameraThatMovesTurnsAndZooms()
    {
        var camera = Rig().Get<Camera>()!;
        (camera.Transform.Position, camera.Transform.EulerAngles, camera.FieldOfView) = (new(40, 2, -16), new(4, 0, 10), 31);
        game.Step();

        // The local point (0.5, 0.5) is the quad's upper right corner. It must land on (1, 1), the
        // view's own corner, at a depth of 19, wherever the camera has been put.
        var corner = camera.WorldToViewportPoint(Stage.Find<MeshRenderer>()!.Transform.ToWorld(new(0.5f, 0.5f, 0)));
        Assert.Equal(0, Vector3.Distance(new(1, 1, 19), corner), 1e-3);
        Assert.All(Stage.FindAll<Camera>(), part => Assert.Equal(31, part.FieldOfView));
    }

    [Fact]
    public void OnlyTheDistanceIsBlurredAndAVolumeOverridesOneDirection()
    {
        Rig();
        var blur = new CustomVolumeComponent();
        blur.verticalBlur.Value = 0.9f;
        new SceneObject().Add(new Volume { Components = [blur] });
        game.Step();

        var passes = Steps.Where(step => step.Name.EndsWith("BlurRenderPass")).ToArray();
        // The first two passes work at half the size of the last, rounded down: 455 / 2 gives 227.
        Assert.Equal([(227, 128), (227, 128), (455, 256)], passes.Select(pass => (pass.Target!.Width, pass.Target.Height)));
        var settings = Graphics.LastFrame.Batches[passes[0].FirstBatch].State.Shared!;
        // The volume asks for a vertical blur of 0.9 and 0.5 arrives, while the horizontal blur,
        // which it leaves alone, stays at 0.05.
        Assert.Equal((0.05f, 0.5f), (settings.GetFloat("_HorizontalBlur"), settings.GetFloat("_VerticalBlur")));
    }

    [Fact]
    public void RadiationCostsOnePassWhetherOrNotItIsInView()
    {
        Rig();
        var ring = new SceneObject { Layer = Layers.IndexOf("Distortion") };
        ring.Add(new MeshRenderer { Mesh = Content.Load<Mesh>("quad"), Material = Content.Load<Material>("distortion") });
        // At 0 the ring is in view and at 30 it is out of it; the list of steps without a target
        // must be the same both times.
        foreach (var x in new[] { 0, 30 })
        {
            ring.Transform.Position = new(x, 0, 0);
            game.Step();
            Assert.Equal(["RadiationPass", "Overlay"], Steps.Where(step => step.Target is null).Select(step => step.Name));
        }
    }

    [Theory]
    [InlineData(16 / 9f, 6.77f)]
    [InlineData(4 / 3f, 9.01f)]
    public void TheOutroKeepsItsWidth(float aspect, float fieldOfView)
    {
        var camera = new SceneObject().Add(new Camera { Aspect = aspect });
        camera.SceneObject.Add<OutroCameraBehaviour>();
        // The width seen goes with the tangent of half the angle times the aspect: tan(3.385°) ×
        // 16/9 and tan(4.505°) × 4/3 both come to about 0.105. The aspect has to be set before the
        // behaviour is added, as no frame is stepped in between.
        Assert.Equal(fieldOfView, camera.FieldOfView, 0.01);
    }

    public void Dispose()
    {
        game.Dispose();
        // Checked after the runtime is disposed, so trouble reported during shutdown fails the
        // test as well.
        Assert.Empty(game.Trouble);
    }

    private static SceneObject Rig() => Templates.Load("camera/rig").Clone();

    private sealed class BlindDevice : IGraphicsDevice
    {
        public float PixelScale => 1;

        public void Draw(DrawList list) { }
    }
}
