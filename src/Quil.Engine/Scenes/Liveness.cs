namespace Quil.Engine.Scenes;

/// <summary>Something of a scene that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>The one test of whether a reference into a scene can still be used.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed, so that <c>?.</c> and <c>??</c> tell the truth.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IDestructible => thing.IsAlive() ? thing : null;
}
