namespace Quil.Game.Presentation;

/// <summary>Keeps the last splats of paint that hit an object, for its material to show in the player's colour.</summary>
public sealed class SplatPainterInstance : Behaviour, IContactListener, IAnyColorIndexListener
{
    public const int MaxSplats = 64;

    private const float SplatRadius = 0.15f;

    /// <summary>If left empty: the first mesh on or under the object, or else all the sprites of its cut-out.</summary>
    public Renderer? Renderer;
    public List<SplatMaterialSettings> MaterialSettings = [];
    public float SplatterSizeMultiplier = 1;
    public Vector3 SplatterLocalOffset;
    public bool DontApplyForThisInstance;

    private readonly Vector4[] positions = new Vector4[MaxSplats];
    private readonly Vector4[] radiusAngles = new Vector4[MaxSplats];

    // One to a slot, so that a splat which has been painted over can no longer move its successor.
    private readonly SplatDataRef?[] splats = new SplatDataRef?[MaxSplats];
    private readonly PropertyBlock block = new();
    private readonly PlayerColorSubscription color = new();
    private Renderer[] painted = [];
    private int count;
    private int next;

    private Transform Root => Renderer?.Transform ?? Transform;

    public SplatDataRef? AddSplat(Contact contact) =>
        contact.Other.Body?.Get<ViewBehaviour>() is { isLinked: true, Entity.isPaintOnContact: true }
            ? AddPaint(contact.Point.X, contact.Point.Y, 0)
            : null;

    public SplatDataRef AddPaint(float x, float y, float z)
    {
        var (slot, angle) = (next, Rng.Range(0, MathF.Tau));
        var radius = new Vector2(SplatRadius) / Vector2.Abs(Root.WorldScale.XY);
        positions[slot] = new(Root.ToLocal(new(x, y, z)) + SplatterLocalOffset, 0);
        radiusAngles[slot] = new(radius, angle, 0);
        (count, next) = (Math.Min(count + 1, MaxSplats), (next + 1) % MaxSplats);

        foreach (var part in painted)
            part.Material = Splatterable(part);
        block.SetVectors("_SplatPositions", positions);
        block.SetVectors("_SplatRadiusAngle", radiusAngles);
        block.SetFloat("_SplatCount", count);
        Locate();
        return splats[slot] = new(this, slot, angle);
    }

    public void OnContactBegin(Contact contact)
    {
        if (contact.Own.Get<SplatPainterCollisionBroadcaster>()?.Painter != this)
            AddSplat(contact);
    }

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex)
    {
        foreach (var part in painted)
            Splatterable(part).SetColor("_SplatColor", QuilConfiguration.Instance.GetColorByIndex(colorIndex));
    }

    public void FillMaterialInfo() =>
        MaterialSettings = [.. FindPainted().DistinctBy(part => part.Material).Select(_ => new SplatMaterialSettings())];

    public void ReleasePlayerColorChanged() => color.Release();

    internal void Place(int slot, Vector3 position, float angle) =>
        (positions[slot], radiusAngles[slot].Z) = (new(position, 0), angle);

    protected override void OnStart()
    {
        painted = FindPainted();
        if (painted is [])
        {
            Destroy();
            return;
        }
        foreach (var part in painted)
            part.Properties = block;
        color.Start(Contexts.sharedInstance.profile, this);
    }

    protected override void OnLateUpdate()
    {
        for (var slot = 0; slot < count; slot++)
            splats[slot]!.Update(Root);
        if (count > 0)
            Locate();
    }

    protected override void OnDestroyed() => color.Release();

    /// <summary>Plain scenery, which is cheaper to draw, stays plain until it is first hit.</summary>
    private static Material Splatterable(Renderer part) =>
        part.Material == Content.Load<Material>("scenery") ? Content.Load<Material>("splatterable") : part.Material!;

    private Renderer[] FindPainted() => (Renderer ??= GetInChildren<MeshRenderer>()) is { } one
        ? [one]
        : [.. GetAllInChildren<SpriteRenderer>(includeInactive: true)];

    /// <summary>Tells the shader where the painter is, and the box outside which it need not look for splats.</summary>
    private void Locate()
    {
        Matrix4x4.Invert(Root.LocalToWorld, out var toLocal);
        var axes = Matrix4x4.Transpose(toLocal);
        block.SetVector("_SplatSpaceX", axes.X);
        block.SetVector("_SplatSpaceY", axes.Y);

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var slot = 0; slot < count; slot++)
        {
            var (center, radius) = (positions[slot].AsVector2(), radiusAngles[slot].AsVector2());
            (min, max) = (Vector2.Min(min, center - radius), Vector2.Max(max, center + radius));
        }
        block.SetVector("_SplatBounds", new(min, max.X, max.Y));
    }
}

/// <summary>An author's note on one of a painter's materials.</summary>
public sealed class SplatMaterialSettings
{
    public bool RequiresMaterialChange;
}
