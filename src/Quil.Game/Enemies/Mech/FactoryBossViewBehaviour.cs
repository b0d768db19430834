/*
 * Plays the mech's attacks and death, and leads on to the end cut-scene. The fight's script calls
 * Trigger with a name, which starts an animation state or the death; animation events arrive
 * through OnAnimationEvent and switch the lights, arm a fail-safe timer or start the cut-scene.
 * OnUpdate aims the direction node and the arms, using references that OnMapInitializeComplete
 * finds, so the behaviour stays disabled until then. SetVision switches the aiming and both lights
 * together.
 */
namespace Quil.Game.Enemies;

/// <summary>The mech, which walks on through the factory aiming at the ally, and does what the fight's script tells it.</summary>
public sealed class FactoryBossViewBehaviour : ViewBehaviour, IStringTriggerable, IMapInitializeComplete, IAnimationEventListener
{
    private const float WalkSpeed = 0.5f;
    private const float FailSafeSeconds = 7;
    private const int VisionOn = 0, VisionOff = 1, DeathBegan = 9, DeathEnded = 10;

    public Transform MovingTransform = null!;
    public Transform DirectionNode = null!;
    public Transform LeftArmNode = null!;
    public Transform RightArmNode = null!;
    public SceneObject MovingMech = null!;
    public SceneObject DestroyedMech = null!;

    /// <summary>What is hidden while the opening cut-scene shows its own mech.</summary>
    public SceneObject[] MechVisibleParts = [];

    public FactoryBossEndCutsceneViewBehaviour EndCutsene = null!;

    private Transform ally = null!;
    private SceneObject searchlight = null!;
    private SceneObject allyLight = null!;
    private bool isSwingingSword;
    private bool cutsceneCalled;
    private Routine? failSafe;

    public override void OnLink()
    {
        (Entity.isAlienBoss, Entity.isMoveForward) = (true, true);
        Entity.ReplaceHeading(Vector3.UnitX);
        Entity.ReplaceSpeed(WalkSpeed);
        Entity.ReplacePosition(Transform.Position);
        Entity.ReplaceTransform(MovingTransform);
    }

    public override void OnUnlink() => Enabled = false;

    public void OnMapInitializeComplete()
    {
        // The ally and both lights must already be on the stage, since a failed lookup throws here
        // and the mech is never enabled.
        ally = Stage.Find<AlienBossFightBehaviour>()!.Transform;
        searchlight = Stage.Find<FinalBossVisionFieldViewBehaviour>()!.SceneObject;
        allyLight = Stage.Find<FinalBossAlienVisionFieldViewBehaviour>()!.SceneObject;
        Enabled = true;
    }

    public void Trigger(string name)
    {
        switch (name)
        {
            case "Shoot": Attack("mech_boss_final_shot"); break;
            case "ShootCannon": Attack("mech_boss_final_shot_cannon"); break;
            case "Sword": Attack("mech_boss_final_sword", withSword: true); break;
            case "Hit": Attack("mech_boss_final_hit"); break;
            case "Death": Die(); break;
        }
    }

    public void OnAnimationEvent(int eventArg)
    {
        switch (eventArg)
        {
            case VisionOn or VisionOff: SetVision(eventArg == VisionOn); break;
            case DeathBegan: ArmFailSafe(); break;
            case DeathEnded: StartCutscene(); break;
        }
    }

    /// <summary>
    /// The opening cut-scene's systems call this with false when it becomes active and with true
    /// when it is flagged dead.
    /// </summary>
    public void ShowParts(bool isShown)
    {
        foreach (var part in MechVisibleParts)
            part.Active = isShown;
    }

    protected override void OnAwake() => Enabled = false;

    /// <summary>
    /// Switching off cancels a pending fail-safe, so a timer meant to outlast Die has to be armed
    /// after Die has disabled the behaviour.
    /// </summary>
    protected override void OnDisabled() => failSafe?.Stop();

    protected override void OnUpdate()
    {
        var mark = ally.Position + Vector3.UnitY;
        var (facing, reaching) = (Rotations.Euler(0, 90, 0), Rotations.Euler(0, -90, -45));
        // This look runs from the mark back to the node, the reverse of the arms' direction.
        // During a sword attack the fixed facing is used alone, so the node stops following the
        // ally.
        DirectionNode.Rotation = isSwingingSword ? facing : Rotations.Look(DirectionNode.Position - mark) * facing;
        if (isSwingingSword)
            LeftArmNode.LocalRotation = Rotations.Euler(0, 180, -144);
        else
            LeftArmNode.Rotation = Rotations.Look(mark - LeftArmNode.Position) * reaching;
        // Dropping x keeps the aim in the plane of y and z: an offset of (3, -2, 4) becomes (0,
        // -2, 4).
        RightArmNode.Rotation =
            Rotations.Look((searchlight.Transform.Position - RightArmNode.Position) with { X = 0 }) * reaching;
    }

    private void Attack(string state, bool withSword = false)
    {
        // Every attack sets this, so the sword pose lasts until another attack or Die clears it.
        isSwingingSword = withSword;
        MovingTransform.SceneObject.Get<StateAnimator>()!.Play(state);
    }

    private void Die()
    {
        SetVision(false);
        (isSwingingSword, MovingMech.Active, DestroyedMech.Active) = (false, false, true);

        // Flagged rather than destroyed outright, so that the view lets go of it before it can be reused.
        Entity?.isDestroy = true;
    }

    private void SetVision(bool isOn) => (searchlight.Active, allyLight.Active, Enabled) = (isOn, isOn, isOn);

    private void ArmFailSafe()
    {
        // A repeated DeathBegan restarts the wait instead of leaving two timers running.
        failSafe?.Stop();
        failSafe = StartRoutine(EnumeratorExtension.DelayedActionScaledEnumerator(FailSafeSeconds, StartCutscene));
    }

    private void StartCutscene()
    {
        // Both DeathEnded and the fail-safe lead here; the first to arrive wins, so the
        // achievement is requested once.
        if (cutsceneCalled)
            return;
        cutsceneCalled = true;
        // This request gives the group as its id too; the group is all that earning reads.
        contexts.game.CreateEntity()
            .AddGiveAchievement(AchievementConstants.GROUP_OUTSMART_ALIEN, AchievementConstants.GROUP_OUTSMART_ALIEN);
        SetVision(false);
        EndCutsene.StartCinematic();
    }
}
