/*
 * Flies a grenade until it touches the foreground layer, then pins it there and starts Blink,
 * which tints it through WaitPattern and finally marks the entity exploding and dead. OnLink sets
 * the blast and clears hasLanded, so a view linked again can land again.
 */
namespace Quil.Game.Enemies;

/// <summary>The blast of a grenade.</summary>
[Debugging.ConstSettingsTemplate("SoldierCoverGrenadeConstants")]
public static class SoldierCoverGrenadeConstants
{
    public const float DETONATION_DAMAGE = 10;
    public const float DETONATION_RANGE = 2;
}

/// <summary>A grenade, which stops where it lands, blinks, and goes off.</summary>
public sealed class SoldierCoverGrenadeViewBehaviour : ViewBehaviour, IContactListener
{
    public Color DefaultColor;
    public Color WarningColor;

    /// <summary>The seconds between its changes of colour.</summary>
    public float[] WaitPattern = [];

    private bool hasLanded;

    public override void OnLink()
    {
        hasLanded = false;
        Tint(DefaultColor);
        Entity.ReplaceVelocity(Entity.velocity.Value);
        Entity.ReplaceExplosion(SoldierCoverGrenadeConstants.DETONATION_DAMAGE, SoldierCoverGrenadeConstants.DETONATION_RANGE);
    }

    /// <summary>
    /// A Blink left running would go on to mark the entity as exploding after the unlink.
    /// </summary>
    public override void OnUnlink() => StopAllRoutines();

    public void OnContactBegin(Contact contact)
    {
        if (hasLanded || !isLinked || contact.Other.SceneObject.Layer != GameLayers.FRONTGROUND_LAYER)
            return;
        var body = Get<Body>()!;
        (hasLanded, body.Velocity, body.Type) = (true, Vector2.Zero, BodyType2D.Kinematic);
        // The entity's velocity and body type are changed along with the body's, so that the two
        // agree.
        Entity.ReplaceVelocity(Vector2.Zero);
        Entity.ReplacePhysics2DBody(BodyType2D.Kinematic);
        StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        // Three waits show warning, default, warning; an empty pattern skips straight to the
        // blast.
        for (var blink = 0; blink < WaitPattern.Length; blink++)
        {
            Tint(blink % 2 == 0 ? WarningColor : DefaultColor);
            yield return Wait.Seconds(WaitPattern[blink]);
        }
        (Entity.isExploding, Entity.isDead) = (true, true);
    }

    private void Tint(Color color) => GetInChildren<SpriteRenderer>()?.Color = color;
}
