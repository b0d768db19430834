namespace Quil.Game.App;

/// <summary>The costs of the hard difficulty, which is what the flag <c>NormalGameMode</c> stands for.</summary>
public sealed class NormalModeFeature : ModeProcessor
{
    public NormalModeFeature(Contexts contexts) : base(contexts, MetaMatcher.NormalGameMode)
    {
        Add(new ApplySpawnCostSystem(contexts));
        Add(new ApplyAlienMoveCostSystem(contexts));
    }
}
