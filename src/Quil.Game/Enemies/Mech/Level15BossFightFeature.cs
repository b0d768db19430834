namespace Quil.Game.Enemies;

/// <summary>The rules of the fight with the mech. On a map without one, none of them does anything.</summary>
public sealed class Level15BossFightFeature : Feature
{
    public const int MapIndex = 15;

    /// <summary>The distance from one pillar to the next.</summary>
    public const float CoverSpacing = 4;

    public Level15BossFightFeature(Contexts contexts)
    {
        Add(new FactoryStartCinematicStartedSystem(contexts));
        Add(new FactoryStartCinematicEndedSystem(contexts));
        Add(new MoveBossToPlayerSystem(contexts));
        Add(new CheckBossTriggerSystem(contexts));
        Add(new AddOnScreenCheckToPlayerSystem(contexts));
        Add(new KillPlayerWhenOutOfScreenSystem(contexts));
        Add(new FinalBossVisionRandomTargetSystem(contexts));
        Add(new FinalBossVisionTargetPlayerSystem(contexts));
        Add(new FinalBossVisionSweepSystem(contexts));
    }
}
