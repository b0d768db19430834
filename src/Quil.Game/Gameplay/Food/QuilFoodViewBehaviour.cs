namespace Quil.Game.Gameplay;

/// <summary>
/// A mote of food: in the player's colour or a fixed one, black with a red core if poisoned, and faded out while the
/// player is full.
/// </summary>
public sealed class QuilFoodViewBehaviour : ViewBehaviour,
    IMovingRemovedListener, ILerpProgressListener, IInvisibleListener, IInvisibleRemovedListener, IAnyColorIndexListener
{
    private const float ScalePerHeal = 0.002f;
    private const float FullHealth = 100;
    private const float DimAlpha = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const int Black = -1;

    public Collider Collider = null!;
    public SpriteRenderer BackRenderer = null!, ColorRenderer = null!;

    /// <summary>What poison shows in place of the usual coloured sprite, so that it differs in shape too.</summary>
    public Sprite PoisonSprite = null!;

    /// <summary>The light inside poison, in the warning red of whatever hurts.</summary>
    public Color PoisonCore = Color.White;

    private Sprite? plainBack, plainColor;
    private ProfileEntity colorListenerEntity = null!;
    private Color color;
    private float colorAlpha, flightAlpha, internalAlpha;

    private bool IsPoisoned => Entity.heal.Heal < 0;

    public override void OnLink()
    {
        Transform.LocalScale = new Vector2(MathF.Abs(Entity.heal.Heal) * ScalePerHeal).WithZ(1);
        ColorRenderer.Sprite = IsPoisoned ? PoisonSprite : plainColor;
        BackRenderer.Sprite =
            Entity.hasFixColorIndex ? QuilConfiguration.Instance.PlayerSprite[Entity.fixColorIndex.FixColorIndex] : plainBack;
        colorListenerEntity = contexts.profile.ListenToColor(this);

        flightAlpha = Entity.isMoving ? 0 : 1;
        Entity.isInvisible = contexts.game.playerEntity is { hasHealth: true, health.Health: >= FullHealth };
        internalAlpha = Entity.isInvisible ? 0 : 1;
        Entity.AddMovingRemovedListener(this);
        Entity.AddLerpProgressListener(this);
        Entity.AddInvisibleListener(this);
        Entity.AddInvisibleRemovedListener(this);
        RefreshCollider();
        RefreshColors();
    }

    public override void OnUnlink() => colorListenerEntity.Destroy();

    public void OnAnyColorIndex(ProfileEntity entity, int colorIndex)
    {
        var shown = IsPoisoned ? Black : Entity.hasFixColorIndex ? Entity.fixColorIndex.FixColorIndex : colorIndex;
        color = QuilConfiguration.Instance.GetColorByIndex(shown);
        colorAlpha = IsPoisoned || shown == colorIndex ? 1 : DimAlpha;
        RefreshColors();
    }

    public void OnLerpProgress(GameEntity entity, float progress)
    {
        flightAlpha = entity.isMoving ? Maths.Clamp01(progress) * DimAlpha : 1;
        RefreshColors();
    }

    public void OnMovingRemoved(GameEntity entity)
    {
        flightAlpha = 1;
        RefreshCollider();
        RefreshColors();
    }

    public void OnInvisible(GameEntity entity) => RefreshCollider();

    public void OnInvisibleRemoved(GameEntity entity) => RefreshCollider();

    protected override void OnAwake() => (plainBack, plainColor) = (BackRenderer.Sprite, ColorRenderer.Sprite);

    protected override void OnLateUpdate()
    {
        var goal = Entity is { isInvisible: true } ? 0 : 1;
        if (!isLinked || internalAlpha == goal)
            return;
        internalAlpha = Maths.MoveTowards(internalAlpha, goal, Clock.Delta / FadeSeconds);
        RefreshColors();
    }

    // Off in flight too, so that food which comes to rest on the player makes a new contact and is eaten.
    private void RefreshCollider() => Collider.Enabled = Entity is { isInvisible: false, isMoving: false };

    private void RefreshColors()
    {
        var alpha = colorAlpha * flightAlpha * internalAlpha;
        (ColorRenderer.Color, BackRenderer.Color) = (color.WithAlpha(alpha), (IsPoisoned ? PoisonCore : Color.White).WithAlpha(alpha));
    }
}
