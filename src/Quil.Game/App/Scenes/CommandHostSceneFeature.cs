namespace Quil.Game.App;

/// <summary>The place among the command systems for the scene work of the engine's side, which needs none so far.</summary>
public sealed class CommandHostSceneFeature : Feature;
