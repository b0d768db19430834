namespace Quil.Game.App;

/// <summary>The root of the system tree: switches modes, takes input, runs the logic, and then cleans up.</summary>
public sealed class Core : Processor
{
    private readonly Processor[] stages;

    public Core(Contexts contexts) : base(contexts)
    {
        stages = [new ContextSwitching(contexts), new Inputs(contexts), new Logic(contexts)];
        foreach (var stage in stages)
            Add(stage);
    }

    public override void Step()
    {
        try
        {
            foreach (var stage in stages)
                stage.Step();
        }
        finally
        {
            // Even after a failure, or the frame's inputs and commands would pile up.
            foreach (var stage in stages)
                CleanUp(stage);
        }
    }

    private static void CleanUp(Processor stage)
    {
        try
        {
            stage.Cleanup();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
