namespace Quil.Engine.Rendering;

/// <summary>Gives effects other values for as long as it is enabled.</summary>
public sealed class Volume : Behaviour
{
    public VolumeComponent[] Components = [];

    protected override void OnEnabled() => Volumes.Running.Add(this);

    protected override void OnDisabled() => Volumes.Running.Remove(this);
}

/// <summary>The stack of volumes, over one standing component of each kind.</summary>
public static class Volumes
{
    internal static List<Volume> Running => Runtime.State<List<Volume>>();

    /// <summary>The values in force: those of the latest volume that has this kind, or else the standing ones.</summary>
    public static T Get<T>() where T : VolumeComponent, new()
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            foreach (var component in Running[i].Components)
            {
                if (component is T found)
                    return found;
            }
        }
        return Runtime.State<T>();
    }
}
