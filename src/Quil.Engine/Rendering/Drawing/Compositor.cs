/*
 * Builds a draw list for each picture and hands it to the graphics device; until Attach has
 * supplied one, nothing is drawn. Draw readies newly loaded scenes, refreshes the index, clears
 * the list and goes through the cameras, each of which collects, sorts and draws its visible
 * renderers before its passes are flushed. The overlay comes last, on top. All of them share one
 * list and one brush, so steps and material loads must keep their order.
 */
namespace Quil.Engine.Rendering;

/// <summary>Puts each frame's draw list together: every camera with its passes, then the overlay.</summary>
internal sealed class Compositor
{
    private static readonly Matrix4x4 ScreenProjection =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly Atmosphere defaultAtmosphere = new();
    private readonly List<IndexEntry> visible = [];
    private readonly List<Camera> ordered = [];
    private readonly Brush brush;
    private readonly PassGraph passes = new();
    private FloorPicture? floor;
    private bool hasNewScene;

    /// <summary>
    /// Property initialisers run before this body, so List and Atlas already exist here.
    /// </summary>
    public Compositor() => brush = new(List, Atlas);

    public IGraphicsDevice? Device { get; private set; }
    public DrawList List { get; } = new();
    public Atlas Atlas { get; } = new();
    public RendererIndex Index { get; } = new();
    public List<Camera> Cameras { get; } = [];
    public List<Atmosphere> Atmospheres { get; } = [];
    public int RenderersMade { get; set; }
    public int PictureCount { get; private set; }
    public Material DefaultMaterial => field ??= Content.Load<Material>("scenery");

    private Material Sky => field ??= new(Content.Load<Shader>("sky")) { Opaque = true };

    public event Action<Brush>? Overlay;

    public void Attach(IGraphicsDevice device)
    {
        (Device, hasNewScene) = (device, true);
        Atlas.Device = device;
        Atlas.WarmUp();
        // Only raises the flag, so scenes loaded between two pictures are prepared together by the
        // next Draw.
        Stage.SceneLoaded += _ => hasNewScene = true;
        foreach (var renderer in Stage.FindAll<Renderer>())
            renderer.Enlist();
    }

    public void Draw()
    {
        if (Device is null)
            return;
        if (hasNewScene)
            PrepareScenes();
        hasNewScene = false;

        PictureCount++;
        Index.Refresh();
        List.Clear();
        SetGlobals(List.Globals);

        OrderCameras();
        foreach (var camera in ordered)
            Draw(camera);

        // Black is needed only when there is no main camera; otherwise null keeps what the cameras
        // drew.
        List.BeginStep("Overlay", null, Camera.Main is null ? Color.Black : null, ScreenProjection);
        brush.Load(DefaultMaterial, ShaderFeatures.None);
        Overlay?.Invoke(brush);
        Device.Draw(List);
    }

    /// <summary>Draws only the passes that every picture pays for, with nothing of the scene in them.</summary>
    public void DrawFloor()
    {
        if (Device is null)
            return;
        List.Clear();
        SetGlobals(List.Globals);
        (floor ??= new()).Record(List, brush);
        Device.Draw(List);
    }

    /// <summary>Does now what would otherwise cause a hitch as each thing first came into view.</summary>
    private void PrepareScenes()
    {
        HashSet<Sprite> art = [.. Stage.FindAll<IShowsArt>(includeInactive: true).Select(shown => shown.Art).OfType<Sprite>()];
        Atlas.Prepare(art);

        // Packed after the scene's own, so that what is in view lies in its pages just as it would without them.
        foreach (var later in Stage.FindAll<IShowsArtLater>(includeInactive: true))
            later.AddArtToCome(art);
        Atlas.Prepare(art);
        foreach (var renderer in Stage.FindAll<MeshRenderer>(includeInactive: true))
            renderer.Mesh?.CutIntoPatches();
        PrepareShaders();
    }

    /// <summary>
    /// Has the device make every variant of a shader that the scenes' renderers may draw with, hidden ones too, so that
    /// none is compiled in the middle of play when its renderer first shows.
    /// </summary>
    private void PrepareShaders()
    {
        var finishes = Cameras.Select(camera => camera.Finish ? ShaderFeatures.Finished : ShaderFeatures.None).Distinct().ToList();
        var variants = new HashSet<(Shader, ShaderFeatures)>();
        foreach (var renderer in Stage.FindAll<Renderer>(includeInactive: true))
        {
            if (renderer.Material is not { } material)
                continue;
            var isDistant = !material.Opaque && DepthZones.At(renderer.Transform.Position.Z) == DepthZone.Distance;
            foreach (var finish in finishes)
            {
                var features = isDistant ? finish | ShaderFeatures.Distant : finish;
                variants.Add((material.Shader, features));
                // The brush adds Textured only if it is given a texture, which is not known until
                // drawing, so both forms are made.
                variants.Add((material.Shader, features | ShaderFeatures.Textured));
            }
        }
        foreach (var (shader, features) in variants)
            Device!.Prepare(shader, 0, features);
    }

    /// <summary>
    /// Compares zone, then sorting layer, then depth, far before near. Order outranks depth only on
    /// the play plane: there Order 0 at z = -0.5 comes before Order 1 at z = 0.4, while in the
    /// distance z = 5 comes before z = 2 whatever their Order. Age helps to settle ties, since
    /// List.Sort may shuffle equal entries.
    /// </summary>
    private static int CompareForDrawing(IndexEntry a, IndexEntry b)
    {
        static (int Zone, int Layer, int Order, float Nearness, int OrderAtDepth, int Age) Key(IndexEntry entry)
        {
            var (zone, renderer) = (DepthZones.At(entry.Z), entry.Renderer);
            return ((int)zone, renderer.SortingLayer, zone == DepthZone.PlayPlane
                ? renderer.Order
                : 0, -entry.Z, renderer.Order, entry.Age);
        }
        return Key(a).CompareTo(Key(b));
    }

    /// <summary>
    /// Clearing the list leaves its globals alone, so an inactive effect is written as 0; if it
    /// were skipped, its last strength would linger. The last atmosphere in the list wins.
    /// </summary>
    private void SetGlobals(PropertyBlock globals)
    {
        (Atmospheres is [.., var latest] ? latest : defaultAtmosphere).Describe(globals);
        var (vignette, grain) = (Volumes.Get<Vignette>(), Volumes.Get<FilmGrain>());
        globals.SetFloat("_Time", (float)Clock.Time);
        globals.SetFloat("_Vignette", vignette.Active ? vignette.Intensity.Value : 0);
        globals.SetFloat("_Grain", grain.Active ? grain.Intensity.Value : 0);
    }

    /// <summary>
    /// Cameras with a target go first, as false sorts before true, so their textures are filled
    /// before the screen is drawn. The strict comparison keeps equals in the order of Cameras. Keys
    /// (true, 0), (false, 5), (true, -1) end as (false, 5), (true, -1), (true, 0).
    /// </summary>
    private void OrderCameras()
    {
        static (bool, int) Key(Camera camera) => (camera.Target is null, camera.Order);
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            var place = ordered.Count;
            while (place > 0 && Key(ordered[place - 1]).CompareTo(Key(camera)) > 0)
                place--;
            ordered.Insert(place, camera);
        }
    }

    private void Draw(Camera camera)
    {
        // Counts real pixels: a texture 360 high with sharpness 1.3 at pixel scale 2 gives 936.
        var pixelsHigh = Device!.PixelScale * (camera.Target is { } texture ? texture.Height * texture.Sharpness : Screen.Height);
        brush.View = new(camera, pixelsHigh);
        visible.Clear();
        Index.Collect(camera, brush.View, visible);
        visible.Sort(CompareForDrawing);
        if (visible.Count > 0)
            camera.Target?.FilledInPicture = PictureCount;

        var target = passes.Record(camera);
        var finish = camera.Finish ? ShaderFeatures.Finished : ShaderFeatures.None;
        if (camera.Clear == CameraClear.Sky)
        {
            // Identity, because Fill's quad already spans -1 to 1. The camera's own step then gets
            // no clear colour, which would wipe out the sky.
            List.BeginStep("Sky", target, null, Matrix4x4.Identity);
            brush.Load(Sky, finish);
            brush.Fill();
        }

        List.BeginStep(camera.Name, target, camera.Clear == CameraClear.Color ? camera.Background : null, camera.ViewProjection);
        foreach (var entry in visible)
        {
            // Must precede Load, whose SetState files its batch under the newest piece.
            List.BeginPiece();
            var material = entry.Renderer.Material!;
            var isDistant = DepthZones.At(entry.Z) == DepthZone.Distance && !material.Opaque;
            brush.Load(material, isDistant ? finish | ShaderFeatures.Distant : finish, entry.Renderer.Properties);
            entry.Renderer.Draw(brush);
        }
        // Gathers only the step opened last, so it must run before Flush can add others. The
        // target counts as two high, so with 1080 pixels each is about 0.00185.
        List.Gather(2 / pixelsHigh);
        passes.Flush(List, brush);
    }
}
