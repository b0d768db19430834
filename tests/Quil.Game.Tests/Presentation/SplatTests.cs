/*
 * Checks how a painter turns contacts with paint into splats, by reading the shader properties
 * that it sets on its renderer. The constructor picks a color, clones a gate template with a Door
 * part and steps a frame. Strike then hands a made-up contact straight to the listeners below the
 * painter, with no physics run, and a further step brings the properties up to date.
 */
using System.Numerics;
using Quil.Engine.Physics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Engine.Tests;
using Quil.Game.Data;
using Quil.Game.Gameplay;
using Quil.Game.Presentation;

namespace Quil.Game.Tests.Presentation;

public sealed class SplatTests : IDisposable
{
    /// <summary>
    /// The uneven scale of 2 by 0.5 lets the tests tell world units from the painter's own, and
    /// Door names its parent as its painter.
    /// </summary>
    private readonly TestRuntime game = new(("templates/test/gate.yaml", """
        scale: [2, 0.5]
        MeshRenderer: { Mesh: quad }
        SplatPainterInstance:
        children: [{ name: Door, BoxCollider: , SplatPainterCollisionBroadcaster: { Painter: .. } }]
        """));

    private readonly SplatPainterInstance painter;
    private readonly Transform door;

    public SplatTests()
    {
        Contexts.sharedInstance.profile.CreateEntity().AddColorIndex(2);
        painter = Templates.Load("test/gate").Clone().Get<SplatPainterInstance>()!;
        door = painter.Transform.Find("Door")!;
        game.Step();
    }

    private PropertyBlock Paint => painter.Renderer!.Properties!;

    [Fact]
    public void OnlyPaintLeavesASplatWhichKeepsItsSizeAndFollowsItsPart()
    {
        Strike(isPaint: false);
        Assert.Equal(0, Paint.GetFloat("_SplatCount"));

        Strike(isPaint: true);
        door.Position += new Vector3(2, 0, 0);
        game.Step();

        Assert.Equal(1, Paint.GetFloat("_SplatCount"));
        // The hit at (1, 0.25) moved with the door to (3, 0.25); divided by the scale of (2, 0.5),
        // that is (1.5, 0.5).
        Assert.Equal(new(1.5f, 0.5f, 0, 0), Paint.FindVectors("_SplatPositions")![0]);
        // Each radius times its axis's scale, 0.075 × 2 and 0.3 × 0.5, gives 0.15, so the splat is
        // round in the world.
        Assert.Equal(new(0.075f, 0.3f), Paint.FindVectors("_SplatRadiusAngle")![0].AsVector2());
        Assert.Equal("splat", painter.Renderer!.Material!.Shader.Name);
        Assert.Equal(QuilConfiguration.Instance.GetColorByIndex(2), painter.Renderer.Material.GetColor("_SplatColor"));
    }

    [Fact]
    public void ASplatThatHasBeenPaintedOverNoLongerMovesItsSuccessor()
    {
        Strike(isPaint: true);
        // The strike took slot 0, so paints 1 to 63 fill the other slots, 64 wraps round to slot
        // 0, and 69 lands in slot 5.
        var slots = Enumerable.Range(1, 69).Select(x => painter.AddPaint(x, 0, 0).Index).ToList();
        game.Step();

        Assert.Equal((64, 5), (Paint.GetFloat("_SplatCount"), slots[^1]));
        // Paint 64 at x = 64 is 32 under the scale of 2. Had the door still steered slot 0, the
        // old hit's place would show here.
        Assert.Equal(32, Paint.FindVectors("_SplatPositions")![0].X);
    }

    [Fact]
    public void APainterLeavesNoListenerBehindAndOneWithNothingToPaintRemovesItself()
    {
        var idle = new SceneObject().Add<SplatPainterInstance>();
        painter.SceneObject.Destroy();
        game.Step(2);

        Assert.True(idle.IsDestroyed);
        Assert.Equal(0, Contexts.sharedInstance.profile.GetGroup(ProfileMatcher.AnyColorIndexListener).count);
    }

    public void Dispose()
    {
        game.Dispose();
        // Looked at after the runtime has shut down, so trouble logged during the shutdown fails
        // the test too.
        Assert.Empty(game.Trouble);
    }

    private void Strike(bool isPaint)
    {
        var (droplet, entity) = (new SceneObject(), Contexts.sharedInstance.game.CreateEntity());
        entity.isPaintOnContact = isPaint;
        droplet.Add<Body>();
        droplet.Add<ViewBehaviour>().Link(entity, Contexts.sharedInstance);

        var contact = new Contact(door.SceneObject.Get<Collider>()!, droplet.Add<CircleCollider>(), new(1, 0.25f), Vector2.UnitY);
        foreach (var listener in painter.GetAllInChildren<IContactListener>())
            listener.OnContactBegin(contact);
    }
}
