/*
 * Runs the attack lesson in one sequence: it holds the player, shows an exclamation, dims the map
 * for the demonstration, then flies the player to the zone's target and waits there for an attack.
 * The flight needs a heading, speed and target, a kinematic body and an unlinked animator. The
 * steps after it undo these in turn, so a change to one side needs its match on the other.
 */
namespace Quil.Game.Gui;

/// <summary>Startles the player, shows an attack, carries them to the spot and waits until they try one.</summary>
public sealed class AttackTutorial(Contexts contexts, MetaEntity entity) : Tutorial(contexts, entity)
{
    private const float LeastHealthShare = 0.5f;
    private const float ApproachSpeed = 0.75f;
    private const float StartleSeconds = 0.4f;
    private const float ExclamationHeight = 0.25f;

    protected override IEnumerator Teach()
    {
        var (zone, screen) = (FindZone<AttackTutorialViewBehaviour>(), TutorialAttackGUI.Instance);
        var target = zone.TargetPosition;
        // Lifts a low health to half: with a maximum of 4, a health of 1 becomes 2, while 3 is
        // left alone.
        if (Player.health.Health < Player.maxHealth.MaxHealth * LeastHealthShare)
            Player.ReplaceHealth(Player.maxHealth.MaxHealth * LeastHealthShare);
        Player.isFreezePosition = true;
        Player.ReplaceHeading(target - Player.position.Position);
        Player.ReplaceSpeed(ApproachSpeed);
        Player.ReplaceTargetPosition(target);
        HideTouchControls();
        yield return null;
        yield return null;

        screen.Exclaim(Player.position.Position + Vector3.UnitY * ExclamationHeight);
        Attach(screen);
        yield return Over(StartleSeconds);

        screen.Hide();
        zone.BeginDimming();
        zone.Raise();
        yield return Over(FadeSeconds, zone.Dim);
        yield return Demonstrate(zone);

        screen.ExclamationGroup.Alpha = 0;
        screen.Show();
        // The assignment passes the share on, so the hint and shade cross over: at 0.25 for the
        // hint, the shade is at 0.75.
        yield return Over(FadeSeconds, share => zone.Dim(1 - (screen.ClickGroup.Alpha = share)));

        zone.Lower();
        var bodyType = Player.physics2DBody.Type;
        var animator = ((Behaviour)Player.view.Value).GetInChildren<IMovingListener>() as EntityListenerBehaviour;
        Player.isMoveForward = true;
        Player.ReplacePhysics2DBody(BodyType2D.Kinematic);
        Player.ReplaceVelocity(Vector2.Zero);
        // Until Link below, the animator is told of moving by hand. If no such child is found, it
        // is null and these calls are skipped.
        animator?.UnLink();
        (animator as IMovingListener)?.OnMoving(Player);
        // Only X is compared, so the wait ends at once if the player is already level with the
        // target or to its right.
        yield return Until(() => Player.position.Position.X >= target.X);

        Player.RemoveSpeed();
        Player.RemoveHeading();
        Player.RemoveTargetPosition();
        yield return Attack();
        yield return FadeOut(screen.ClickGroup);

        animator?.Link(Player, Contexts);
        (animator as IMovingRemovedListener)?.OnMovingRemoved(Player);
        screen.Hide();
        Player.isFreezePosition = false;
        Player.ReplacePhysics2DBody(bodyType);
        Player.ReplaceVelocity(Vector2.Zero);
    }

    private IEnumerator Attack()
    {
        // The collector exists before the attack is allowed, so that an attack in the same frame
        // is counted.
        var attacks = Contexts.input.CreateCollector(InputMatcher.PlayerAttack);
        try
        {
            Player.isForceAttack = true;
            yield return Until(() => attacks.count > 0);
            yield return null;
            Player.isForceAttack = false;
        }
        finally
        {
            attacks.Deactivate();
        }
    }
}
