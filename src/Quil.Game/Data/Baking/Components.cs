namespace Quil.Game.Data;

/// <summary>Puts any game components on a placed object's entity, written as <see cref="ComponentNotation"/> says.</summary>
public sealed class Components : EntityAuthoringBehaviour, IReadable
{
    [Transient] public List<IComponent> All = [];

    /// <summary>The kind of object that it names, if it names one.</summary>
    public int? KindID => All.OfType<IDComponent>().FirstOrDefault()?.ID;

    public void Read(ContentNode node, ContentReader reader) => All = ComponentNotation.Read(node, reader);

    protected override void Bake(GameEntity entity)
    {
        foreach (var component in All)
            entity.Apply(BakingContexts.Current.Game, component, replace: true);
    }
}
