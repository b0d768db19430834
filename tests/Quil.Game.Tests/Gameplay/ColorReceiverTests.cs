/*
 * Checks that sprites and particle emitters take the player's colour from the profile, and that
 * their receivers keep one listener registration while they go in and out of play. The scene
 * objects are built by hand on a TestRuntime, without a map or a player. Both tests write a colour
 * index to the shared profile context and compare the renderers with the configured player
 * colours.
 */
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Tests;
using Quil.Game.Gameplay;

namespace Quil.Game.Tests.Gameplay;

public sealed class ColorReceiverTests : IDisposable
{
    /// <summary>
    /// Half transparent on purpose of the comparison: a receiver that changed only red, green and
    /// blue would keep this alpha and not match the chosen colour.
    /// </summary>
    private static readonly Color Authored = new(1, 1, 1, 0.5f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own runtime
    /// and disposes of it afterwards.
    /// </summary>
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
        // The inner assignment switches the object off and yields false, and its negation switches
        // it on again. Coming back into play is what makes the receivers read the new colour.
        foreach (var each in new[] { sprite.SceneObject, particles.SceneObject })
            each.Active = !(each.Active = false);

        var chosen = QuilConfiguration.Instance.PlayerColors[2];
        Assert.Equal((chosen, chosen, true), (sprite.Color, particles.Color, particles.IsEmitting));
    }

    [Fact]
    public void A_receiver_going_in_and_out_of_play_listens_through_one_profile_entity_until_it_is_destroyed()
    {
        var profile = Contexts.sharedInstance.profile;
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer { Color = Authored });
        var receiver = sprite.SceneObject.Add<PlayerColorSpriteReceiver>();
        // Finds the entity whose listener list contains this receiver and returns its creation
        // index, or null if there is none. Comparing indices shows whether the registration stayed
        // on the same entity.
        int? Holder() => Array.Find(profile.GetEntities(),
            entity => entity.hasAnyColorIndexListener && entity.anyColorIndexListener.value.Contains(receiver))?.creationIndex;
        var first = Holder();
        Assert.NotNull(first);

        for (var i = 0; i < 3; i++)
            sprite.SceneObject.Active = !(sprite.SceneObject.Active = false);
        Assert.Equal(first, Holder());

        var holder = profile.CreateEntity();
        holder.AddColorIndex(1);
        sprite.SceneObject.Active = false;
        // The colour changes while the sprite is out of play, so it has to catch up on its return
        // instead of relying on a notification.
        holder.ReplaceColorIndex(3);
        sprite.SceneObject.Active = true;
        Assert.Equal(QuilConfiguration.Instance.PlayerColors[3], sprite.Color);

        sprite.SceneObject.Destroy();
        test.Step();
        Assert.Null(Holder());
    }
}
