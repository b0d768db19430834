/*
 * Turns named triggers into the ally's clips and movement: shelter, shoot from cover, or run to
 * the next pillar. OnAwake prepares the clips and leaves the behaviour disabled, OnLink sets up
 * the entity and enables it, and death or unlinking disables it again. Enabled therefore gates
 * both the triggers and the copying of the transform's position to the entity.
 */
namespace Quil.Game.Enemies;

/// <summary>The alien soldier who fights beside the player, from pillar to pillar. Its death ends the attempt.</summary>
public sealed class AlienBossFightBehaviour : ViewBehaviour, IStringTriggerable, IAnyActiveListener, IDeadListener
{
    private const string CoverClip = "pillar_cover";
    private const string RunUpperClip = "alien_soldier_run_upperbody";
    private const float FullHealth = 100;
    private const float RunSeconds = 1;
    private const float FadeToCover = 0.3f;

    public Transform SpineNode = null!;

    private ClipPlayer clips = null!;

    public override void OnLink()
    {
        Entity.ReplaceHealth(FullHealth);
        Entity.ReplaceMaxHealth(FullHealth);
        Entity.ReplaceMiddleHPBarConfig(new() { Entity = Entity, Order = -1 });
        (Entity.isRadiationDamageReceiver, Entity.isDeathTriggersGameOver, Enabled) = (true, true, true);
        Entity.AddAnyActiveListener(this);
        Entity.AddDeadListener(this);
    }

    public override void OnUnlink() => StandDown();

    public void Trigger(string name)
    {
        switch (name)
        {
            case "Cover" when Enabled:
                clips.Play(CoverClip);
                break;
            case "CoverShoot" when Enabled:
                clips.Play("pillar_cover_shot");
                clips.Queue(CoverClip, FadeToCover);
                break;
            case "RunToNextCover" when Enabled:
                StartRoutine(RunToNextCover());
                break;
        }
    }

    public void OnAnyActive(GameEntity entity)
    {
        if (entity is { hasCinematicType: true, cinematicType.Type: CinematicEnumType.FinalBossEnd })
            SceneObject.Active = false;
    }

    public void OnDead(GameEntity entity)
    {
        // Routines stop before the death clip plays, or a run under way would go on moving the
        // body and cross-fade it back to cover.
        StandDown();
        clips.Stop();
        clips.Play("alien_soldier_death");
    }

    protected override void OnAwake()
    {
        clips = GetInChildren<ClipPlayer>()!;
        // A layer of its own, limited to the spine, lets this clip play together with the
        // lower-body run.
        clips[RunUpperClip].Layer = 1;
        clips[RunUpperClip].RestrictTo(SpineNode);
        clips.Play(CoverClip);
        Enabled = false;
    }

    protected override void OnUpdate() => Entity.ReplacePosition(Transform.Position);

    private void StandDown()
    {
        Enabled = false;
        StopAllRoutines();
    }

    private IEnumerator RunToNextCover()
    {
        var start = Transform.Position;
        clips.Play("alien_soldier_run_lowerbody");
        clips.Play(RunUpperClip);
        // Each step is measured from the saved start, so nothing accumulates: from x 8, with a
        // spacing of 4, progress 0.5 gives x 10.
        yield return EnumeratorExtension.PeriodicActionScaledEnumerator(
            RunSeconds, progress => Transform.Position = start + Vector3.UnitX * Level15BossFightFeature.CoverSpacing * progress);
        clips.Stop(RunUpperClip);
        clips.CrossFade(CoverClip, FadeToCover);
    }
}
