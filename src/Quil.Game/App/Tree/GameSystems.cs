namespace Quil.Game.App;

/// <summary>The play of a map. It is set up afresh on every entry, and a later system sees what an earlier one wrote.</summary>
public sealed class GameSystems : ModeProcessor
{
    public GameSystems(Contexts contexts) : base(contexts, MetaMatcher.InGameSceneMode)
    {
        // Setting the map up
        Add(new ForceZeroTickSystem(contexts));
        Add(new InitializeGameSystem(contexts));
        Add(new InitializeMusicSystem());

        // Cinematics

        // What is in range and on screen

        // Resuming at a checkpoint

        // The camera

        // Movement

        // Health, colour and attacks

        // Healing and damage

        // What damage feels like and costs
        Add(new DamageZoneHapticExecuteSystem(contexts));
        Add(new DamageZoneFilmGrainSystem(contexts));
        Add(new NormalModeFeature(contexts));

        // Progress

        // Lerps

        // Wounds and death

        // Enemies

        // The end of the map
        Add(new ShowInterstitialOnMapFinishSystem(contexts));

        // Food and deadly contacts

        // Cooldowns and respawning

        // Clearing away
        Add(new DestroyVisibleEntitiesBeforeSceneLoadSystem(contexts));
        Add(new UnlinkEntitiesBeforeSceneLoadSystem(contexts));
        Add(new MiddleHealthBarGUISystem(contexts));
    }
}
