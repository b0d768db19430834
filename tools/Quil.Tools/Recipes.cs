namespace Quil.Tools;

/// <summary>What the generators of art and of sound share.</summary>
internal static class Recipes
{
    /// <summary>One of every set of recipes of a kind.</summary>
    public static IEnumerable<T> SetsOf<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Chance that is the same in every run for the same name, which a string's own hash code would not give.</summary>
    public static Random RandomFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
}
