using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Tests;
using Quil.Game.Gameplay;

namespace Quil.Game.Tests.Gameplay;

public sealed class ColorReceiverTests : IDisposable
{
    private static readonly Color Authored = new(1, 1, 1, 0.5f);

    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Receivers_keep_what_was_authored_until_the_profile_has_a_colour_and_then_take_it_whole()
    {
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer { Color = Authored });
        sprite.SceneObject.Add<PlayerColorSpriteReceiver>();
        var particles = new SceneObject("Particles").Add(new ParticleEmitter { Color = Authored, AutoPlay = false });
        particles.SceneObject.Add<PlayerColorParticleReceiver>();
        Assert.Equal((Authored, Authored, false), (sprite.Color, particles.Color, particles.IsEmitting));

        Contexts.sharedInstance.profile.CreateEntity().AddColorIndex(2);
        foreach (var each in new[] { sprite.SceneObject, particles.SceneObject })
            each.Active = !(each.Active = false);

        var chosen = QuilConfiguration.Instance.PlayerColors[2];
        Assert.Equal((chosen, chosen, true), (sprite.Color, particles.Color, particles.IsEmitting));
    }
}
