/*
 * Eases the shown health towards targetHealth every frame and derives the fill, the colour and the
 * danger state from it. Initialize must run once before the first Setup, which may then be
 * repeated for each new entity. Setup clears what the last binding left and calls Listen, and from
 * then on events change the target while OnUpdate also moves the warning and the HUD fade.
 */
namespace Quil.Game.Gui;

/// <summary>
/// A health bar of the HUD. It eases towards its entity's health, and shows by its colour which way that is going.
/// </summary>
public sealed partial class MiddleHealthBarGUI : Behaviour
{
    private const float SmoothTime = 0.5f;
    private const float DangerShare = 0.10000002f;
    private const float NoticeableRate = 1;
    private const float ColorRate = 5;
    private const float BlinksPerSecond = 2;

    private static readonly Color RisingColor = new(0.8f, 0.8f, 0.8f);

    public Image BackgroundBar = null!, Bar = null!;
    public SceneObject HeadNode = null!, HeadBirdNode = null!, HeadAlienNode = null!;
    public TextLabel WarningText = null!;

    private LowEnergyWarning warning = null!;
    private Color defaultColor, playerColor;
    private float health, targetHealth, healthVelocity, maxHealth = 1;
    private bool isInDanger;

    [Transient] public Config Configuration { get; private set; } = null!;

    public bool hasLowEnergy => WarningText.SceneObject.Active;

    /// <summary>
    /// The resting colour is read here, before OnUpdate starts to tint the bar.
    /// </summary>
    public void Initialize() => (defaultColor, warning) = (Bar.Color, new(WarningText));

    public void Setup(Config config, Contexts contexts, CanvasGroup canvasGroup)
    {
        (Configuration, hud, HeadNode.Active) = (config, canvasGroup, false);
        // A pooled bar may still have a fade under way from its last use.
        DisableVisibleRoutine();
        warning.Cancel();
        Listen(contexts);
    }

    public void ActivateHeadBasedOnConfig() =>
        (HeadNode.Active, HeadBirdNode.Active, HeadAlienNode.Active) = (true, Configuration.IsPlayer, !Configuration.IsPlayer);

    public void OnMaxHealthChanged(float newMax) => maxHealth = newMax;

    protected override void OnUpdate()
    {
        // The velocity is kept between frames: SmoothDamp needs it to ease, and TargetColor reads
        // the direction from it.
        health = Maths.SmoothDamp(health, targetHealth, ref healthVelocity, SmoothTime, float.PositiveInfinity, Clock.Delta);
        Draw();
        // Closes a share of the remaining gap each frame: a delta of 0.02 gives 5 * 0.02, or a
        // tenth.
        Bar.Color = Color.Lerp(Bar.Color, TargetColor(), ColorRate * Clock.Delta);
        warning.Advance();
        AdvanceFade();
    }

    /// <summary>
    /// Falling health shows the player's colour. In danger it alternates with the default every
    /// half second: at 0.25 s, (int)0.5 is even and gives the player's colour; at 0.75 s, (int)1.5
    /// is odd and gives the default.
    /// </summary>
    private Color TargetColor() => healthVelocity switch
    {
        > NoticeableRate => RisingColor,
        < -NoticeableRate when !isInDanger || (int)(BlinksPerSecond * Clock.UnscaledTime) % 2 == 0 => playerColor,
        _ => defaultColor,
    };

    /// <summary>
    /// A maximum of zero gives an empty bar instead of a division by zero.
    /// </summary>
    private void Draw() => Bar.FillAmount = maxHealth > 0 ? health / maxHealth : 0;

    private void CheckDanger()
    {
        var isThreatened = health < maxHealth * DangerShare || source?.hasClosestDamageZone == true;
        // Danger can begin only while the bar is active in the scene, but once begun it lasts as
        // long as the threat does.
        isInDanger = isThreatened && (isInDanger || SceneObject.ActiveInHierarchy);
        if (health <= 0)
            WarningText.Color = Color.White.WithAlpha(0);
    }
}
