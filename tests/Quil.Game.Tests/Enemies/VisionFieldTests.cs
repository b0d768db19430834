/*
 * Checks the fan of light cast by a lamp at x 2, with a thin screen placed before or behind the
 * player. The test class registers itself as the field's listener and counts the reports, while
 * LeftmostLight measures from the mesh how far the light gets. Who is reported and how far the
 * light is drawn are thus checked separately.
 */
using Quil.Engine.Physics;
using Quil.Game.Enemies;
using Quil.Game.Tests.Gameplay;

namespace Quil.Game.Tests.Enemies;

/// <summary>What a fan of light reaches, and what stops it.</summary>
public sealed class VisionFieldTests : ICircleVisionFieldListener
{
    private const string Lamp = "name: Lamp, template: enemies/vision, at: [2, 0.15], rotation: 90";
    private const string Screen = "layer: FrontGround, Body: { Type: Static }, BoxCollider: { Size: [0.1, 2] }";

    private int reports;

    /// <summary>
    /// At -0.6 the screen stands behind the player, who is seen; at 1 it stands between him and the
    /// lamp. Ignoring it there lets the light pass but still leaves him unreported.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, false, true)]
    [InlineData(1, false, false)]
    [InlineData(1, true, false)]
    public void The_player_is_reported_only_as_the_first_thing_that_a_ray_meets(float screenX, bool isIgnored, bool isSeen)
    {
        using var game = Playground.Start(Lamp, FormattableString.Invariant($"name: Screen, {Screen}, at: [{screenX}, 1]"));
        var (field, screen) = (Stage.Find<CircleShapeGenerator>()!, Stage.FindObject("Screen")!);
        if (isIgnored)
            screen.Add(new IgnoreVisionFieldBehaviour { rb = screen.Get<Body>() });

        field.SetEventListener(this);
        game.For(0.1f);

        Assert.Equal(isSeen, reports > 0);
        // A screen 0.1 wide stops the light at its right face, half a width from its centre: at 1
        // that is 1.05. When ignored, the light runs its full radius to the left of the lamp.
        Assert.Equal(isIgnored ? 2 - field.Radius : screenX + 0.05f, LeftmostLight(field), 0.02f);
    }

    [Fact]
    public void A_body_casts_its_shadow_again_once_it_is_no_longer_ignored()
    {
        using var game = Playground.Start(Lamp, $"name: Screen, {Screen}, at: [1, 1]");
        var screen = Stage.FindObject("Screen")!;
        var ignoring = screen.Add(new IgnoreVisionFieldBehaviour { rb = screen.Get<Body>() });
        game.For(0.1f);

        // Disabling the component, without removing it, must be enough to bring the shadow back.
        ignoring.Enabled = false;
        game.For(0.1f);

        Assert.Equal(1.05f, LeftmostLight(Stage.Find<CircleShapeGenerator>()!), 0.02f);
    }

    void ICircleVisionFieldListener.InsideVisionField(Hit hit) => reports++;

    private static float LeftmostLight(CircleShapeGenerator field) => field.Mesh.Vertices.ToArray().Min(vertex => vertex.X);
}
