namespace Quil.Game.App;

/// <summary>Keeps the model in step with the window, in every scene.</summary>
public sealed class AppSystems : Feature
{
    public AppSystems(Contexts contexts) => Add(new AspectRatioSystem(contexts));
}
