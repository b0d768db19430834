/*
 * Compares two ways for a graphics device to get the texels of packed sprites: taking them in
 * Upload, while the atlas writes them, or only once a picture has been drawn. Texels runs the same
 * small scene with either device and returns the patches it took, keyed by format, level and
 * place. The tests then match the two sets, check each smaller level against the one above it, and
 * check that no patches are left waiting on the pages.
 */
using Quil.Engine.Rendering;

namespace Quil.Engine.Tests.Rendering;

public sealed class AtlasUploadTests
{
    // Of different sizes and both kinds, so that they share one page and take another.
    private static readonly (string Path, string Text)[] Art =
    [
        ("art/test/wall.svg", Svg("0 0 500 300", """<circle cx="250" cy="150" r="140" fill="#fff"/>""")),
        ("art/test/post.svg", Svg("-10 -100 20 100", """<rect x="-10" y="-100" width="20" height="60" fill="#fff" opacity="0.6"/>""")),
        ("art/test/flag.svg", Svg("0 -100 100 100", """<path d="M0 0L100 -50L0 -100z" fill="#f80"/>""")),
    ];

    [Fact]
    public void ArtTakenAsItIsPackedIsTheSameAsArtTakenWithTheFirstPicture()
    {
        var device = new TakingDevice();
        var taken = Texels(device);
        var deferred = Texels(new DeferringDevice());

        // One patch for each sprite at each level; two patches under the same key would overwrite
        // each other and make the count fall short.
        Assert.Equal(3 * device.Pages.First().Levels, taken.Count);
        Assert.Equal(deferred.Count, taken.Count);
        Assert.All(deferred, patch => Assert.Equal(patch.Value, taken[patch.Key]));

        // Each smaller level is the one above it halved, and what is drawn shows at every level.
        foreach (var (place, texels) in taken)
        {
            Assert.Contains(texels, texel => texel != 0);
            if (place.Level == 0)
                continue;
            // The patch one level up lies at twice the position and size, so places must halve
            // evenly at each level or this lookup throws.
            var above = taken[place with { Level = place.Level - 1, X = 2 * place.X, Y = 2 * place.Y, Width = 2 * place.Width, Height = 2 * place.Height }];
            // The format's number is used as its count of bytes per texel; stride is one row of
            // the larger patch above.
            var (channels, stride) = ((int)place.Format, 2 * place.Width * (int)place.Format);
            // Looks at every seventh byte to save time; with four channels that still reaches each
            // of them in turn.
            for (var i = 0; i < texels.Length; i += 7)
            {
                var (row, column, channel) = (i / (place.Width * channels), i / channels % place.Width, i % channels);
                // First of the four texels that were merged. With width 8 and 4 channels, i = 35
                // is row 1, column 0, channel 3; the stride is 64, so the corner is 2 × 64 + 0 + 3
                // = 131.
                var corner = 2 * row * stride + 2 * column * channels + channel;
                var sum = above[corner] + above[corner + channels] + above[corner + stride] + above[corner + stride + channels];
                // Adding 2 rounds to the nearest, halves upwards: 1, 1, 0, 0 gives (2 + 2) / 4 =
                // 1.
                Assert.Equal((sum + 2) / 4, texels[i]);
            }
        }
    }

    [Fact]
    public void ADeviceThatTakesTexelsAtOnceIsLeftNoneToCopyAtThePicture()
    {
        var device = new TakingDevice();
        Texels(device);
        // Pages and patches are gathered by the same method, so this keeps the next check from
        // passing on an empty set.
        Assert.NotEmpty(device.Taken);
        Assert.All(device.Pages, page => Assert.False(page.TakePatch(out _)));
    }

    /// <summary>What each level of each sprite's place holds once a device has it, by the page's format, level and place.</summary>
    private static Dictionary<Place, byte[]> Texels(IRecordingDevice device)
    {
        using var game = new TestRuntime(Art);
        var camera = new SceneObject().Add(new Camera { Clear = CameraClear.Color });
        camera.Transform.Position = new(0, 0, -8.4f);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("wall", -3), ("post", 0), ("flag", 1)])
            new SceneObject().Add(new SpriteRenderer { Sprite = Content.Load<Sprite>($"test/{name}") }).Transform.Position =
                new(x, 0, 0);
        Graphics.Attach(device, everyFrame: false);
        Graphics.Draw();

        // For the deferring device this is where the texels are taken; the other one has already
        // had its chance in Upload.
        foreach (var batch in Graphics.LastFrame.Batches)
        {
            if (batch.State.Texture is { } page)
                device.Take(page);
        }
        return device.Taken;
    }

    /// <summary>
    /// Compared by value, so keys from two separate runs find each other.
    /// </summary>
    private readonly record struct Place(TextureFormat Format, int Level, int X, int Y, int Width, int Height);

    private static string Svg(string viewBox, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""";

    private interface IRecordingDevice : IGraphicsDevice
    {
        Dictionary<Place, byte[]> Taken { get; }

        void Take(Texture page);
    }

    /// <summary>Copies texels out as the atlas writes them, as a window's device does.</summary>
    private sealed class TakingDevice : IRecordingDevice
    {
        public float PixelScale => 1;
        public Dictionary<Place, byte[]> Taken { get; } = [];
        public HashSet<Texture> Pages { get; } = [];

        public void Draw(DrawList list) { }

        public bool Upload(Texture texture)
        {
            Take(texture);
            return true;
        }

        public void Take(Texture page)
        {
            // Textures without smaller levels are passed over, so they enter neither the pages nor
            // the count of patches.
            if (page.Levels == 1)
                return;
            Pages.Add(page);
            // Each call hands over one waiting patch and removes it, until none is left; the
            // texels are copied because they are read after the runtime is gone.
            while (page.TakePatch(out var patch))
                Taken[new(page.Format, patch.Level, patch.X, patch.Y, patch.Width, patch.Height)] = patch.Texels.ToArray();
        }
    }

    /// <summary>Leaves the texels waiting until it is drawn with.</summary>
    private sealed class DeferringDevice : IRecordingDevice
    {
        /// <summary>
        /// Does the copying for Take only; Upload is not defined here, so the interface's own
        /// default answers it.
        /// </summary>
        private readonly TakingDevice copier = new();

        public float PixelScale => 1;
        public Dictionary<Place, byte[]> Taken => copier.Taken;

        public void Draw(DrawList list) { }

        public void Take(Texture page) => copier.Take(page);
    }
}
