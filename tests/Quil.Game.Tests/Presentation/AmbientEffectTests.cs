/*
 * Runs three ambient effects in a TestRuntime and checks how they develop over frames: film grain
 * near radiation, wind and scrolling on scenery, and the lifetime of a particle view. Each test
 * builds its scene, moves time on with game.Step and then reads the result. The numbers of frames
 * matter, because the values are reached gradually or only after a set time.
 */
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Engine.Tests;
using Quil.Game.Presentation;

namespace Quil.Game.Tests.Presentation;

public sealed class AmbientEffectTests : IDisposable
{
    private readonly TestRuntime game = new();

    [Fact]
    public void GrainThickensInRadiationAndSettlesAfterIt()
    {
        var player = Contexts.sharedInstance.game.CreateEntity();
        player.isPlayer = true;
        // No system runs by itself here; hooking Execute to the Update phase is what makes each
        // step move the grain.
        game.Runtime.On(FramePhase.Update, new DamageZoneFilmGrainSystem(Contexts.sharedInstance).Execute);
        float GrainAfter(int frames)
        {
            game.Step(frames);
            return Volumes.Get<FilmGrain>().Intensity.Value;
        }

        player.AddClosestDamageZone(9);
        // One frame raises the grain only from its resting 0.1 to 0.115, which shows that it eases
        // towards its aim; the later checks wait 600 frames for it to settle.
        Assert.Equal(0.115, GrainAfter(1), 1e-4);
        player.ReplaceClosestDamageZone(2.5f);
        Assert.Equal(0.65, GrainAfter(600), 1e-6);
        player.RemoveClosestDamageZone();
        Assert.Equal(0.1, GrainAfter(600), 1e-6);
    }

    [Fact]
    public void WindAndScrollingLeaveWhatIsSharedAlone()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(1, 2, 0), new(-1, 0, 0)]);
        var plant = new SceneObject().Add(new MeshRenderer { Mesh = mesh });
        plant.SceneObject.Add<MeshWindCalculator>();
        plant.SceneObject.Add(new OffsetScroller { speed = new(1.4f, -1.2f) });
        // Ten steps of 0.1 seconds make one second, so the speeds 1.4 and -1.2 would give the
        // offsets 1.4 and -1.2. The whole part is dropped and the sign kept, which leaves 0.4 and
        // -0.2.
        game.Step(10, seconds: 0.1f);

        Assert.Equal([2.5f, -0.1f], plant.ExtraStreams!.Sway.ToArray().Select(sway => sway.X));
        Assert.Equal(0.4, plant.Material!.BaseMapOffset.X, 1e-4);
        Assert.Equal(-0.2, plant.Material.BaseMapOffset.Y, 1e-4);
        // The sway went into the renderer's ExtraStreams and the offset into the renderer's own
        // material. Written to the mesh or to the loaded scenery material, they would show on
        // every other user of those.
        Assert.True(mesh.Sway.IsEmpty);
        Assert.Equal(default, Content.Load<Material>("scenery").BaseMapOffset);
    }

    [Fact]
    public void AReusedParticleViewGivesItsNewEntityTheFullTime()
    {
        var contexts = Contexts.sharedInstance;
        var (first, second) = (contexts.game.CreateEntity(), contexts.game.CreateEntity());
        var view = new SceneObject().Add(new ParticleEmitter { Duration = 2 }).SceneObject.Add<ParticleSystemViewBehaviour>();
        view.Link(first, contexts);
        game.Step(60);
        view.Unlink();
        view.Link(second, contexts);

        // The first entity has used up 60 frames. If they counted against the second, it would be
        // dead well before frame 175, because a full time ends between frames 175 and 185.
        game.Step(175);
        Assert.False(second.isDead);
        game.Step(10);
        Assert.Equal((false, true), (first.isDead, second.isDead));
    }

    public void Dispose() => game.Dispose();
}
