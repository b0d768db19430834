namespace Quil.Game.Gui;

/// <summary>Marks where the selection should start on a screen or in a panel.</summary>
public sealed class OptionsSelectableObject : Behaviour
{
    public int Priority;
    public SceneObject? TargetObject;

    /// <summary>The markers that are running, in the order in which they were enabled.</summary>
    public static IReadOnlyList<OptionsSelectableObject> Instances => Running;

    public SceneObject ResolvedTarget => TargetObject ?? SceneObject;

    private static List<OptionsSelectableObject> Running => Runtime.State<List<OptionsSelectableObject>>();

    /// <summary>The target of the highest priority within <paramref name="root"/>; of equals, the one enabled first.</summary>
    public static SceneObject? GetBestSelectable(Transform? root) =>
        Running.Where(marker => root is null || marker.Transform.IsWithin(root)).MaxBy(marker => marker.Priority)?.ResolvedTarget;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
