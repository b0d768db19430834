namespace Quil.Game.Model;

/// <summary>The view that shows the entity.</summary>
[Game]
public sealed class ViewComponent : IComponent
{
    public IView Value = null!;

    public override string ToString() => $"View: {Value}";
}
