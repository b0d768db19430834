/*
 * Loads small scenes from YAML text, draws them to an offscreen display and checks single pixels.
 * Show builds the runtime with the square sprite and loads the scene; Capture then returns a
 * picture whose rows count from the bottom. At turns a world point into a pixel through the main
 * camera, so expectations can be written in world units. Trouble collects what the engine reported
 * while loading and drawing.
 */
using Quil.Engine.Mathematics;
using Quil.Engine.Physics;
using Quil.Engine.Rendering;

namespace Quil.Engine.Desktop.Tests.Rendering;

public sealed class PictureTests
{
    /// <summary>
    /// The camera stands 8.4 units in front of depth 0, a distance the expected positions build on.
    /// The grey of #808080 is 0.502 and matches Grey within AssertColor's tolerance.
    /// </summary>
    private const string Plain = """
        - { Camera: { Clear: Color, Background: "#808080", Finish: false }, position: [0, 0, -8.4] }
        """;

    /// <summary>
    /// The view box puts the origin in the middle of the square's lower edge, and 100 units make
    /// one world unit. A sprite at scale 1 thus reaches from its position up to 1 above it.
    /// </summary>
    private static readonly (string, string) Square = ("art/test/square.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -100 100 100"><rect x="-50" y="-100" width="100" height="100" fill="#fff"/></svg>
        """);

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f), Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void ASceneShowsSpritesInDepthACutOutABodyTextAndAButton()
    {
        using var game = Show(Plain + """

            - { position: [-2, 0, 0], scale: 0.5, SpriteRenderer: { Sprite: test/square, Color: "#f00" } }
            - { position: [-4, 0, 8.4], scale: 2, SpriteRenderer: { Sprite: test/square, Color: "#00f", Material: unfogged } }
            - name: Signal
              ClipPlayer: { Clips: { raise: { Arm.rotation: 0=0 1=-90 } } }
              children: [{ name: Arm, scale: [0.1, 0.8], SpriteRenderer: { Sprite: test/square, Color: "#0f0" } }]
            - name: Ground
              OutlineCollider: { Points: [[1, -0.6], [1.6, -1.1], [2.4, -0.7]] }
              MeshRenderer:
                Color: "#000"
                Mesh: { Vertices: [[1, -0.6], [1.6, -1.1], [2.4, -0.7], [1.6, -2]], Triangles: [0, 1, 3, 1, 2, 3] }
            - name: Ball
              position: [1.3, 0.5]
              Body: { Type: Dynamic, Drag: 1 }
              CircleCollider: { Radius: 0.1, Friction: 0 }
              children: [{ scale: 0.1, MeshRenderer: { Mesh: quad, Color: "#f00" } }]
            - Canvas:
              children:
                - { UIRect: { Anchor: TopLeft, Position: [0, 0], Size: [300, 100] }, TextLabel: { Text: Quil, Size: 60 } }
                - { UIRect: { Anchor: TopRight, Position: [0, 0], Size: [200, 100] }, Image: { Color: "#00f" }, Button: }
            """);
        using var display = new OffscreenDisplay();
        game.Step();
        var first = display.Capture();
        // Ten seconds in steps of 1/60 let the arm finish its clip and the ball come to rest.
        // Physics is stepped by hand ahead of each game step.
        for (var frame = 0; frame < 600; frame++)
        {
            PhysicsWorld.Step(1 / 60f);
            game.Step();
        }
        var last = display.Capture();

        // Twice as far and four times as large, the blue square shows twice the size of the red one in front of it.
        AssertColor(Red, At(last, -2, 0.45f));
        // From 16.8 units away instead of 8.4, the blue square's x of -4 and height of 2 shrink to
        // -2 and 1, so 0.95 is just inside its top and 1.05 just above it.
        AssertColor(Blue, At(last, -2, 0.95f));
        AssertColor(Grey, At(last, -2, 1.05f));

        // The arm is 0.8 long and starts upright; turned by -90 degrees it lies along x, leaving
        // grey where it stood.
        AssertColor(Green, At(first, 0, 0.7f));
        AssertColor(Grey, At(last, 0, 0.7f));
        AssertColor(Green, At(last, 0.7f, 0));

        AssertColor(Red, At(first, 1.3f, 0.5f));
        // The ball slides into the notch of the outline at (1.6, -1.1). With a radius of 0.1
        // against both slopes its centre settles near (1.61, -0.98). The point at -1.2 lies below
        // the notch, in the ground mesh.
        AssertColor(Red, At(last, 1.6f, -0.98f));
        AssertColor(Color.Black, At(last, 1.6f, -1.2f));

        // Walks the 300 by 100 pixels of the label from the top row down and counts the nearly
        // white ones; the grey behind has a red of 0.5. The range of 300 to 5000 out of 30000
        // means letters, neither nothing nor a filled box.
        var ink = Enumerable.Range(0, 300 * 100).Count(i => last[i % 300, Screen.Height - 1 - i / 300].R > 0.9f);
        Assert.InRange(ink, 300, 5000);
        AssertColor(Blue, last[Screen.Width - 100, Screen.Height - 50]);
        Assert.Empty(game.Trouble);
    }

    [Fact]
    public void ASilhouetteFadesWithDepthAndTowardsItsFoot()
    {
        using var game = Show("""
            - { Camera: { Finish: false }, position: [0, 0, -8.4] }
            - Atmosphere: { SkyTop: "#fff", SkyHorizon: "#fff", SkyBottom: "#fff", Glow: "#fff", Fog: "#fff", FogFar: 24 }
            - { position: [-2, -2, 0], scale: [0.5, 9], SpriteRenderer: { Sprite: test/square, Color: "#000" } }
            - { position: [0, -3, 6], scale: [0.5, 9], SpriteRenderer: { Sprite: test/square, Color: "#000" } }
            - { position: [4, -4, 24], scale: [1, 12], SpriteRenderer: { Sprite: test/square, Color: "#000" } }
            """);
        using var display = new OffscreenDisplay();
        var picture = display.Capture();

        // The sprites are black and the atmosphere white, so the red channel tells how far a point
        // has faded. At depth 0 there is no fade, at depth 6 the point nearer the foot is lighter
        // (0.69 against 0.52), and at FogFar, 24, hardly any black is left.
        AssertColor(Color.Black, At(picture, -2, -1.2f));
        Assert.Equal(0.52, At(picture, 0, 1.5f, 6).R, 0.02);
        Assert.Equal(0.69, At(picture, 0, -1.5f, 6).R, 0.02);
        Assert.Equal(0.95, At(picture, 4, 2, 24).R, 0.02);
    }

    [Fact]
    public void AWindowOfAnotherShapeIsLetterboxedAndAMeshsEdgeIsSmooth()
    {
        using var game = Show(Plain + """

            - { position: [0, -5], rotation: 3, scale: 10, MeshRenderer: { Mesh: quad, Color: "#000" } }
            """);
        using var display = new OffscreenDisplay(800, 800);
        var picture = display.Capture();

        // A width of 800 at 16:9 leaves 450 rows of picture.
        Assert.Equal((800, 450), (picture.Width, picture.Height));
        // The quad's upper edge passes the middle of the picture at 3 degrees, rising one pixel in
        // about 19 columns. Along one row a smooth edge therefore runs through many shades, where
        // a hard one would give two.
        var shades = Enumerable.Range(360, 80).Select(x => picture[x, 226].R).Distinct();
        Assert.InRange(shades.Count(), 10, 80);
        AssertColor(Grey, picture[400, 449]);
        AssertColor(Color.Black, picture[400, 0]);
    }

    [Fact]
    public void EveryShaderCompilesForEveryZoneAndABrokenOneIsReported()
    {
        using var game = Show("""
            - { Camera: , position: [0, 0, -8.4] }
            """, ("shaders/broken.glsl", "void main() { nonsense; }"));
        // Includes are pieces of other shaders and cannot be compiled by themselves, so they are
        // left out.
        foreach (var shader in Content.LoadAll<Shader>().Where(shader => !shader.Name.StartsWith("include/")))
        {
            // The depth decides the zone a sprite is drawn in, so each shader gets one sprite at
            // depth 0 and one at 5.
            foreach (var z in (float[])[0, 5])
                new SceneObject().Add(new SpriteRenderer { Sprite = Content.Load<Sprite>("test/square"), Material = new(shader) })
                    .Transform.Position = new(0, 0, z);
        }
        using var display = new OffscreenDisplay();
        display.Capture();

        // Assert.All passes on an empty list, so the broken shader must first be shown to be
        // reported.
        Assert.NotEmpty(game.Trouble);
        Assert.All(game.Trouble, trouble => Assert.StartsWith("shaders/broken.glsl:", trouble));
    }

    [Fact]
    public void ArtThatLoadsWhileAWindowIsOpenIsDrawnAndABrokenFileIsReportedOnce()
    {
        using var game = new TestRuntime(
            Square,
            ("art/test/broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><path d=\"M0"),
            ("scenes/Test.yaml", "objects:\n" + Plain + """

                - { SpriteRenderer: { Sprite: test/square, Color: "#f00" } }
                - { position: [2, 0, 0], SpriteRenderer: { Sprite: test/broken } }
                """));
        using var display = new OffscreenDisplay();
        // The scene is loaded after the display is open, which is why Show, which loads at once,
        // is not used here.
        Stage.Load("Test");
        display.Capture();
        // The second capture gives the broken file another chance to be reported; the list below
        // still has to hold one entry.
        var picture = display.Capture();

        AssertColor(Red, At(picture, 0, 0.5f));
        AssertColor(Grey, At(picture, 0, 1.1f));
        // The path is 19 characters long and followed by a colon, so searching from 20 finds the
        // colon after the line number and keeps "art/test/broken.svg:1".
        Assert.Equal(["art/test/broken.svg:1"], game.Trouble.Select(trouble => trouble[..trouble.IndexOf(':', 20)]));
    }

    private static TestRuntime Show(string objects, params (string, string)[] files)
    {
        var game = new TestRuntime([Square, ("scenes/Test.yaml", $"objects:\n{objects}"), .. files]);
        Stage.Load("Test");
        return game;
    }

    private static Color At(Snapshot picture, float x, float y, float z = 0)
    {
        // The result is in Screen pixels, so this suits pictures of that size; the 800 by 800 test
        // reads its pixels directly. Points off depth 0 need their z, as perspective moves them.
        var point = Camera.Main!.WorldToScreenPoint(new(x, y, z));
        return picture[(int)point.X, (int)point.Y];
    }

    /// <summary>
    /// The distance covers all four channels, alpha included: one channel off by 7/255 (0.027)
    /// passes, and 8/255 (0.031) does not.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(
            Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.03f, $"Expected {expected}, but saw {actual}.");
}
