namespace Quil.Game.App;

/// <summary>Serves scene commands, and destroys every passing command at the end of its frame.</summary>
public sealed class CommandSystems : Feature
{
    private readonly CommandContext command;
    private readonly List<CommandEntity> buffer = [];

    public CommandSystems(Contexts contexts) : base("Command Systems")
    {
        command = contexts.command;
        Add(new ClearCheckpointSystem(contexts));
        Add(new CommandChangeSceneSystem(contexts));
        Add(new CommandHostSceneFeature());
    }

    /// <summary>Appends an entity and the JSON of each of its components to a log.</summary>
    public static string AddEntityToLog(string log, IEntity entity) =>
        log + entity + string.Concat(entity.GetComponents().Select(component => "\n" + PlainJson.Write(component, pretty: true)));

    public override void Cleanup()
    {
        base.Cleanup();
        foreach (var entity in command.GetEntities(buffer))
        {
            if (!entity.isPersistent)
                entity.Destroy();
        }
    }
}
