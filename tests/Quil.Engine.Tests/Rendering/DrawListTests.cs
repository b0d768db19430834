/*
 * Tests what ends up in the frame's draw list: which sprites and meshes are drawn, in what order,
 * in which batches and on which texture pages. A test places renderers through Put and calls Draw,
 * which attaches a device that paints nothing. It then reads the result back from Frame. Most
 * tests number their renderers by writing the index into the red of the colour, which every vertex
 * carries, so Drawn and DrawnByBatch can turn vertices back into renderers. The runtime and camera
 * are set up before each test, and the static Graphics and Content calls work on that runtime.
 */
using System.Globalization;
using Quil.Engine.Rendering;

namespace Quil.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// The numbers in the tests rest on these sizes, with 100 SVG units to one world unit: a post
    /// is 0.2 wide and 1 high and stands centred on its origin, while a wall is 5 by 5. A flag
    /// fills only the left fifth of its view box. The last file is deliberately malformed XML.
    /// </summary>
    private readonly TestRuntime game = new(
        ("art/test/post.svg", Svg("-10 -100 20 100", """<rect x="-10" y="-100" width="20" height="100" fill="#fff"/>""")),
        ("art/test/flag.svg", Svg("0 -100 100 100", """<rect y="-100" width="20" height="100" fill="#f00"/>""")),
        ("art/test/wall.svg", Svg("0 0 500 500", """<rect width="500" height="500" fill="#fff"/>""")),
        ("art/test/torn.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><path</svg>"""));

    private readonly Camera camera;

    /// <summary>
    /// Field initialisers run before this body, so the runtime already exists when the first scene
    /// object is made.
    /// </summary>
    public DrawListTests()
    {
        camera = new SceneObject().Add(new Camera { Clear = CameraClear.Color });
        camera.Transform.Position = new(0, 0, -8.4f);
    }

    private static DrawList Frame => Graphics.LastFrame;

    [Fact]
    public void TheCamerasConversionsAgreeWithItsProjection()
    {
        // The camera is turned on all three axes so that an error in any one of them shows.
        camera.Transform.EulerAngles = new(5, -12, 30);
        var point = camera.ScreenToWorldPoint(new(Screen.Width * 0.75f, Screen.Height * 0.25f, 6));

        // Screen fractions run from 0 to 1 and clip space from -1 to 1, so 0.75 becomes 2 * 0.75 -
        // 1 = 0.5 and 0.25 becomes -0.5. Dividing by W undoes the perspective.
        var clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.Equal(0, Vector2.Distance(new(0.5f, -0.5f), clip.AsVector2() / clip.W), 1e-4);
        Assert.Equal(0, Vector3.Distance(new(0.75f, 0.25f, 6), camera.WorldToViewportPoint(point)), 1e-4);
        Assert.Equal(5.27, camera.ViewSizeAt(8.4f).X, 0.01);
    }

    [Fact]
    public void OrderRulesOnlyThePlayPlaneAndDepthRulesTheRest()
    {
        (float Z, int Order)[] backToFront =
            [(9, 50), (2, -1), (2, 0), (-0.5f, -1), (0.4f, 0), (0, 0), (0.3f, 7), (-2, 3), (-3, -9)];
        // The renderers are created out of order, so creation order alone can't give the expected
        // result. The index i still names the place in the list, which is written to red below.
        foreach (var i in (int[])[4, 8, 0, 6, 2, 5, 1, 7, 3])
        {
            var post = Put("post", new(0, 0, backToFront[i].Z));
            (post.Order, post.Color) = (backToFront[i].Order, new(i, 0, 0));
        }
        Draw();

        // The list is already in the expected order. Z 9 comes first despite its order of 50, and
        // z -3 comes last despite -9. From z -0.5 to 0.4 the order decides: -1, 0, 0, 7. Depth
        // then settles the tie between 0.4 and 0, just as order settles the tie between the two at
        // z 2.
        Assert.Equal(Enumerable.Range(0, backToFront.Length), Drawn());
    }

    [Fact]
    public void TheIndexFindsExactlyWhatIsInViewAsThingsMoveAndGo()
    {
        // The fixed seed makes every run place and move the same things, so a failure can be
        // repeated.
        var random = new Random(5);
        Vector3 Anywhere() => new(random.NextSingle() * 1200 - 100, 0, random.NextSingle() * 60);
        var posts = Enumerable.Range(0, 3000).Select(i => Put("post", Anywhere())).ToArray();
        // Every fiftieth post is stretched to 400 times its width, about 80 units, so it can be in
        // view while its position is far outside. The others are 1 to 7 times as wide.
        for (var i = 0; i < posts.Length; i++)
            (posts[i].Color, posts[i].Transform.LocalScale) = (new(i, 0, 0), new(i % 50 == 0 ? 400 : 1 + i % 7, 1, 1));

        for (var round = 0; round < 20; round++)
        {
            camera.Transform.Position = Anywhere() with { Z = -8.4f };
            // GetItems picks with replacement, so a post may be moved twice in a round and its
            // last values hold. About one pick in four is disabled, and a later pick can enable it
            // again.
            foreach (var post in random.GetItems(posts, 300))
                (post.Transform.Position, post.Enabled) = (Anywhere(), random.Next(4) > 0);
            Draw();

            // Only left and right are tested, which is enough because posts and camera share the
            // same height and the camera isn't turned. A post is within when its right edge lies
            // past the left of the view and its left edge before the right. The margin widens the
            // post by that many world units on each side.
            bool IsWithin(SpriteRenderer post, float margin) => post.Enabled
                && camera.WorldToViewportPoint(post.Bounds.Max + new Vector3(margin, 0, 0)).X > 0
                && camera.WorldToViewportPoint(post.Bounds.Min - new Vector3(margin, 0, 0)).X < 1;
            var drawn = Drawn().Select(i => posts[i]).ToHashSet();
            // The two checks bracket the result: everything truly in view must be drawn, and
            // whatever is drawn may miss the view by at most half a unit.
            Assert.Superset(posts.Where(post => IsWithin(post, 0)).ToHashSet(), drawn);
            Assert.All(drawn, post => Assert.True(IsWithin(post, 0.5f)));
        }
    }

    [Fact]
    public void MaterialsThatDifferOnlyInStyleShareABatchAndSteadyFramesAllocateNothing()
    {
        string[] materials = ["scenery", "scenery-wind", "glow", "unfogged"];
        // Posts 0.05 apart and 0.2 wide overlap their neighbours, so they can't be reordered by
        // material. One batch is possible only if these materials don't split it.
        var posts = Enumerable.Range(0, 40).Select(i => Put("post", new(i * 0.05f, 0, 0))).ToArray();
        for (var i = 0; i < posts.Length; i++)
            posts[i].Material = Content.Load<Material>(materials[i % materials.Length]);
        Draw();
        Assert.Single(Frame.Batches.ToArray(), batch => batch.IndexCount > 0);

        // The draw above comes first so that loading and buffer growth aren't counted here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            // Half the view is about 2.6 units wide, so the post has left it by the second frame,
            // and the list changes while it is measured.
            posts[0].Transform.Position = new(frame * 3, 0, 0);
            Graphics.Draw();
        }
        // This is an integer division, so a total below 100 bytes over the hundred frames still
        // counts as zero.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / 100);
    }

    /// <summary>
    /// Each word is an x position followed by a letter for the material, and the expected text
    /// lists the post numbers batch by batch. In "0a 2b 2.1a", posts 1 and 2 overlap (1.9 to 2.1
    /// and 2.0 to 2.2), so 2 must stay after 1. Post 0 touches neither and moves back to join 2,
    /// which gives "1|0 2".
    /// </summary>
    [Theory]
    [InlineData("-1a 0b 1a 2b", "0 2|1 3")] // apart: each joins the last of its kind
    [InlineData("0a 0.1b 0.2a", "0|1|2")] // each covers the one before, so nothing moves
    [InlineData("0a 2b 2.1a", "1|0 2")] // the first moves later past what it doesn't touch
    [InlineData("-2a -1.9b 1a 1.1b", "0 2|1 3")]
    [InlineData("-2a -1.9b -1.8a 1b 1.1a", "0|1 3|2 4")]
    [InlineData("0a 0.3b 0.6a", "0 2|1")]
    [InlineData("0w 0.3b 0.6w", "0|1|2")] // only the wind would take them into each other
    public void BatchesInOneStateJoinOnlyPastWhatTheyDoNotOverlap(string posts, string batched)
    {
        // All posts marked b share this one material instance.
        var (ripples, windy) = (new Material(Content.Load<Shader>("distortion")), Content.Load<Material>("scenery-wind"));
        var placed = posts.Split(' ');
        for (var i = 0; i < placed.Length; i++)
        {
            // The last character is the material letter and the rest is the number. The invariant
            // culture keeps "0.3" readable where the decimal sign is a comma.
            var post = Put("post", new(float.Parse(placed[i][..^1], CultureInfo.InvariantCulture), 0, 0));
            post.Color = new(i, 0, 0);
            post.Material = placed[i][^1] switch { 'b' => ripples, 'w' => windy, _ => post.Material };
        }
        Draw();

        Assert.Equal(batched, string.Join('|', DrawnByBatch().Select(batch => string.Join(' ', batch))));
    }

    [Fact]
    public void WhateverOverlapsIsStillDrawnInItsOrder()
    {
        var random = new Random(3);
        Material[] materials = [Content.Load<Material>("scenery"), new(Content.Load<Shader>("distortion")),
            new(Content.Load<Shader>("splat"))];
        var posts = Enumerable.Range(0, 80).Select(i => Put(i % 5 == 0 ? "flag" : "post", Vector3.Zero)).ToArray();
        for (var round = 0; round < 10; round++)
        {
            for (var i = 0; i < posts.Length; i++)
            {
                posts[i].Transform.Position = new(random.NextSingle() * 5 - 2.5f, random.NextSingle() * 2 - 1, 0);
                (posts[i].Color, posts[i].Material) = (new(i, 0, 0), random.GetItems(materials, 1)[0]);
            }
            Draw();

            // Builds the box around each post from the vertices really drawn, keyed by the post's
            // number.
            var boxes = Frame.Vertices.ToArray().GroupBy(vertex => (int)vertex.Color.X, vertex => vertex.Position).ToDictionary(
                group => group.Key, group => group.Aggregate(new Bounds(group.First(), group.First()), (box, at) => box.Including(at)));
            var drawn = DrawnByBatch().SelectMany(batch => batch).ToList();
            // Without any joining there would be one batch more than there are changes: materials
            // a, b, b, a change twice and make three runs. Allowing at most as many batches as
            // changes therefore demands at least one join per round.
            var changes = Enumerable.Range(1, posts.Length - 1).Count(i => posts[i].Material != posts[i - 1].Material);
            // A post split over two batches would be counted twice in drawn, and one missing from
            // the batches not at all.
            Assert.Equal(boxes.Count, drawn.Count);
            Assert.InRange(DrawnByBatch().Count, 1, changes);
            // Goes through every pair with a drawn before b. A higher number drawn first is
            // allowed only where the boxes don't overlap.
            foreach (var (a, b) in drawn.SelectMany((a, i) => drawn.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.False(a > b && boxes[a].Overlaps(boxes[b]), $"{a} is drawn under {b}, which it overlaps, in round {round}");
            }
        }
    }

    [Fact]
    public void ASpriteIsTrimmedToItsDrawingAboutItsPivot()
    {
        var flag = Put("flag", new(1, 0, 0));
        flag.FlipX = true;
        Draw();

        var corners = Frame.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // The flag's pivot is at its left edge, so flipping it at x 1 makes it reach from 1 back
        // to 0.8. Untrimmed, it would reach back to 0. The mesh may exceed the drawing by up to
        // 0.05.
        Assert.InRange(corners.Min(corner => corner.X), 0.75, 0.8);
        Assert.InRange(corners.Max(corner => corner.X), 1, 1.05);
        Assert.InRange(corners.Max(corner => corner.Y), 1, 1.05);
        Assert.False(flag.Sprite!.IsWhite);
        Assert.True(Content.Load<Sprite>("test/post").IsWhite);
    }

    [Fact]
    public void ArtIsKeptForAReloadAndFreedWhenAnotherMapTakesItsPlace()
    {
        Texture Visit(string sprite)
        {
            var scene = new Scene("Map");
            new SceneObject("Prop", scene).Add(new SpriteRenderer { Sprite = Content.Load<Sprite>(sprite) });
            Stage.Load(scene);
            Draw();
            Stage.Unload(scene);
            // The last frame can still be read after the scene is unloaded, so the caller gets the
            // page whether or not it was disposed.
            return Frame.Batches.ToArray().First(batch => batch.IndexCount > 0).State.Texture!;
        }

        var page = Visit("test/wall");
        Assert.Same(page, Visit("test/wall"));
        Assert.False(page.IsDisposed);
        Visit("test/post");
        Assert.True(page.IsDisposed);
    }

    [Fact]
    public void PagesKeepOnlyTheShelvesThatALoadOrALateSpriteFilled()
    {
        Texture PageOf(SpriteRenderer renderer)
        {
            // Order 1 puts this renderer on top, so the last batch that isn't empty uses its page.
            // The wall ties with the post, which keeps order 1 from its own call, and comes after
            // it as the later one.
            renderer.Order = 1;
            Draw();
            var page = Frame.Batches.ToArray().Last(batch => batch.IndexCount > 0).State.Texture!;
            // Takes all pending patches and checks that each ends within its mip level, whose
            // height halves per level: 2048 becomes 512 at level 2.
            while (page.TakePatch(out var patch))
                Assert.InRange(patch.Y + patch.Height, 1, page.Height >> patch.Level);
            return page;
        }

        var loaded = PageOf(Put("post", Vector3.Zero));
        Assert.InRange(loaded.Height, 16, loaded.Width / 4);
        // The texture coordinates must be relative to the shortened page. Measured against a full
        // square one, V would stay at a quarter or less.
        Assert.InRange(Frame.Vertices.ToArray().Max(vertex => vertex.Uv.Y), 0.75, 0.97);

        // The wall is first met after the page above was made, so it must land on another page,
        // which has the full height.
        var late = PageOf(Put("wall", new(-4, 0, 0)));
        Assert.NotSame(loaded, late);
        Assert.Equal(2048, late.Height);
    }

    [Fact]
    public void BrokenArtIsOnlyMetWithADeviceAndIsReportedOnce()
    {
        Put("torn", Vector3.Zero);
        // No device is attached yet, so stepping alone must not report the broken file.
        game.Step(2);
        Assert.Empty(game.Trouble);

        Draw();
        Draw();
        Assert.StartsWith("art/test/torn.svg:", Assert.Single(game.Trouble));
    }

    [Fact]
    public void OnlyTheStretchOfALongMeshThatIsInViewIsDrawn()
    {
        const int Steps = 4000;
        var mesh = new Mesh();
        // Vertices come in pairs, top at y 0 and bottom at y -1. The integer division i / 2 gives
        // both the same x, so the strip is 400 units long.
        mesh.SetVertices([.. Enumerable.Range(0, 2 * Steps + 2).Select(i => new Vector3(i / 2 * 0.1f, -(i % 2), 0))]);
        mesh.SetTriangles([.. Enumerable.Range(0, 2 * Steps).SelectMany(i => (int[])[i, i + 1, i + 2])]);
        new SceneObject().Add(new MeshRenderer { Mesh = mesh });
        camera.Transform.Position = new(200, 0, -8.4f);
        Draw();

        var vertices = Frame.Vertices.ToArray();
        Assert.InRange(vertices.Min(vertex => vertex.Position.X), 190, 197);
        Assert.InRange(vertices.Max(vertex => vertex.Position.X), 203, 210);
        // Vertices with zero alpha are the soft rim. They may lie only above or below the strip,
        // so there is none where the stretch was cut off.
        Assert.All(vertices.Where(vertex => vertex.Color.W == 0), feather => Assert.True(feather.Position.Y is > 0 or < -1));
    }

    [Fact]
    public void ALoadPreparesTheShadersOfHiddenRenderersSoThatNoneIsCompiledInPlay()
    {
        var distortion = Content.Load<Shader>("distortion");
        var (hidden, distant) = (Put("post", new(0, 0, 0)), Put("flag", new(0, 0, 40)));
        (hidden.Material, distant.Material) = (new(distortion), new(distortion));
        // Both are inactive during the first draw, so only the preparation can have noticed them.
        hidden.SceneObject.Active = distant.SceneObject.Active = false;
        var device = new BlindDevice { Drawn = [] };
        Graphics.Attach(device, everyFrame: false);
        Graphics.Draw();

        hidden.SceneObject.Active = distant.SceneObject.Active = true;
        Graphics.Draw();
        var drawn = device.Drawn!.Where(state => state.Shader == distortion).ToList();
        // The post at z 0 and the flag at z 40 need different shader features, so both variants
        // must be drawn and both must have been prepared.
        Assert.Contains(drawn, state => (state.Features & ShaderFeatures.Distant) != 0);
        Assert.Contains(drawn, state => (state.Features & ShaderFeatures.Distant) == 0);
        Assert.All(drawn, state => Assert.Contains((state.Shader, state.Pass, state.Features), device.Prepared));
    }

    public void Dispose() => game.Dispose();

    private static string Svg(string viewBox, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    /// <summary>
    /// The sprite name is that of a file under art/test, without its ending.
    /// </summary>
    private static SpriteRenderer Put(string sprite, Vector3 position)
    {
        var renderer = new SceneObject().Add(new SpriteRenderer { Sprite = Content.Load<Sprite>($"test/{sprite}") });
        renderer.Transform.Position = position;
        return renderer;
    }

    private static void Draw()
    {
        // Attaching only on the first draw lets a test run for a while without a device.
        if (!Graphics.HasDevice)
            Graphics.Attach(new BlindDevice(), everyFrame: false);
        Graphics.Draw();
    }

    /// <summary>The renderers that each batch draws, in the order that it draws them.</summary>
    private static List<List<int>> DrawnByBatch()
    {
        // Follows each batch's range of indices to its vertices. Distinct keeps the order in which
        // numbers first appear, and empty batches are left out.
        var (vertices, indices) = (Frame.Vertices.ToArray(), Frame.Indices.ToArray());
        return [.. Frame.Batches.ToArray().Where(batch => batch.IndexCount > 0).Select(batch => indices
            .Skip(batch.FirstIndex).Take(batch.IndexCount).Select(index => (int)vertices[index].Color.X).Distinct().ToList())];
    }

    /// <summary>The renderers in the order drawn, by the number that each carries as its red.</summary>
    private static IEnumerable<int> Drawn() => Frame.Vertices.ToArray().Select(vertex => (int)vertex.Color.X).Distinct();

    private sealed class BlindDevice : IGraphicsDevice
    {
        public float PixelScale => 1;

        public List<(Shader, int, ShaderFeatures)> Prepared { get; } = [];
        /// <summary>The states of all that was drawn, if it is given a list to note them in.</summary>
        public List<DrawState>? Drawn { get; init; }

        public void Draw(DrawList list)
        {
            // Without a list nothing is stored, so this device adds no garbage to the allocation
            // test.
            foreach (var batch in list.Batches)
                Drawn?.Add(batch.State);
        }

        public void Prepare(Shader shader, int pass, ShaderFeatures features) => Prepared.Add((shader, pass, features));
    }
}
