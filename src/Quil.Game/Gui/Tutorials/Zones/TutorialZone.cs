namespace Quil.Game.Gui;

/// <summary>
/// The place in a map where a lesson is given: a picture that plays a demonstration, and a shade to dim the rest.
/// </summary>
public abstract class TutorialZone : ViewBehaviour, IDontConvertSpriteRenderes
{
    private const int RaisedOrder = 5000, RaisedFadeOrder = 4990, LoweredOrder = -30;

    /// <summary>The frame of the picture.</summary>
    public SpriteRenderer? Telephone;

    /// <summary>What the demonstration brings in.</summary>
    public SceneObject[] TutorialObjects = [];

    /// <summary>The picture's backing.</summary>
    public SceneObject? PhoneFade;

    public SpriteRenderer FullScreenFade = null!;

    /// <summary>What is shown over the shade.</summary>
    public List<SpriteRenderer> SortingRenderers = [];

    private Color shade;

    public float AnimationLength => Get<ClipPlayer>()?.DefaultClip?.Clip.Length ?? 0;

    /// <summary>The order that the backing is left at, for a zone that raises it with the picture.</summary>
    protected virtual int? LoweredFadeOrder => null;

    public void StartAnimation()
    {
        foreach (var piece in TutorialObjects)
            piece.Active = true;
        Get<ClipPlayer>()?.Play();
    }

    public void BeginDimming()
    {
        (shade, FullScreenFade.Color) = (FullScreenFade.Color, Color.Clear);
        FullScreenFade.SceneObject.Active = true;
    }

    public void Dim(float share) => FullScreenFade.Color = shade.WithAlpha(shade.A * share);

    public void RevealPieces()
    {
        foreach (var sprite in SortingRenderers)
            sprite.SceneObject.Active = true;
    }

    public virtual void Raise()
    {
        Rearrange(raised: true, _ => RaisedOrder);
        if (LoweredFadeOrder is not null)
            PhoneFade?.Get<SpriteRenderer>()?.Order = RaisedFadeOrder;
    }

    public virtual void Lower()
    {
        Rearrange(raised: false, _ => LoweredOrder);
        if (LoweredFadeOrder is { } order)
            PhoneFade?.Get<SpriteRenderer>()?.Order = order;
    }

    /// <summary>Puts a piece on the layer that is drawn over the rest of the play plane, or back among it.</summary>
    protected static void Lift(SceneObject piece, bool raised)
    {
        piece.Layer = Layers.IndexOf(raised ? "MarkerIcon" : "Default");
        piece.Get<Renderer>()?.SortingLayer = raised ? 1 : 0;
    }

    protected void Rearrange(bool raised, Func<int, int> reorder)
    {
        foreach (var sprite in SortingRenderers)
        {
            Lift(sprite.SceneObject, raised);
            sprite.Order = reorder(sprite.Order);
        }
    }
}

/// <summary>A zone that asks for its lesson once, when anything first enters its trigger area.</summary>
public abstract class TriggeredTutorialZone : TutorialZone, IContactListener
{
    private bool isTriggered;

    public void OnTriggerBegin(Contact contact)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        Request(Contexts.sharedInstance.meta);
    }

    protected abstract void Request(MetaContext meta);
}
