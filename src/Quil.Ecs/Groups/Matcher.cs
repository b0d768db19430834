/*
 * Describes entities by three optional lists of component indices. The static methods start a
 * matcher, and the later stages add conditions to that same object and return it. Every stage goes
 * through Define, which recomputes the merged indices and the hash. Lists are kept sorted and free
 * of duplicates, so that equality can compare them position by position.
 */
namespace Quil.Ecs;

/// <summary>Matches entities that have all of one list of components, any of a second and none of a third.</summary>
public sealed class Matcher<TEntity> : IAllOfMatcher<TEntity> where TEntity : class, IEntity
{
    /// <summary>
    /// Changes with each added stage, so finish a matcher before using it as a dictionary key.
    /// </summary>
    private int hash;

    // Made on first use and kept for the matcher's life: a matcher is printed once it is finished, and a stage
    // added later, or names given later, do not change a text already handed out.
    private string? text;

    private Matcher(int[]? allOf, int[]? anyOf) => Define(allOf, anyOf, null);

    /// <summary>
    /// The sorted union of all three lists, excluded components included.
    /// </summary>
    public int[] indices { get; private set; } = [];
    public int[]? allOfIndices { get; private set; }
    public int[]? anyOfIndices { get; private set; }
    public int[]? noneOfIndices { get; private set; }

    /// <summary>The names that the matcher prints in place of indices; they take no part in equality.</summary>
    public string[]? componentNames { get; set; }

    /// <summary>The matcher of a single component.</summary>
    public static IMatcher<TEntity> Of(int index, string[] componentNames) =>
        new Matcher<TEntity>([index], null) { componentNames = componentNames };

    public static IAllOfMatcher<TEntity> AllOf(params int[] indices) => new Matcher<TEntity>(Sorted(indices), null);
    public static IAnyOfMatcher<TEntity> AnyOf(params int[] indices) => new Matcher<TEntity>(null, Sorted(indices));

    public static IAllOfMatcher<TEntity> AllOf(params IMatcher<TEntity>[] matchers) =>
        new Matcher<TEntity>(Merge(matchers), null) { componentNames = NamesOf(matchers) };

    public static IAnyOfMatcher<TEntity> AnyOf(params IMatcher<TEntity>[] matchers) =>
        new Matcher<TEntity>(null, Merge(matchers)) { componentNames = NamesOf(matchers) };

    /// <summary>
    /// Implemented explicitly because the static AnyOf already takes this signature. It changes the
    /// matcher it is called on, and whoever else holds that matcher sees the new condition.
    /// </summary>
    IAnyOfMatcher<TEntity> IAllOfMatcher<TEntity>.AnyOf(params int[] indices) =>
        Define(allOfIndices, Sorted(indices), noneOfIndices);

    IAnyOfMatcher<TEntity> IAllOfMatcher<TEntity>.AnyOf(params IMatcher<TEntity>[] matchers) =>
        Define(allOfIndices, Merge(matchers), noneOfIndices);

    public INoneOfMatcher<TEntity> NoneOf(params int[] indices) => Define(allOfIndices, anyOfIndices, Sorted(indices));

    public INoneOfMatcher<TEntity> NoneOf(params IMatcher<TEntity>[] matchers) =>
        Define(allOfIndices, anyOfIndices, Merge(matchers));

    /// <summary>
    /// A null list sets no condition; the conditions that are present must all hold.
    /// </summary>
    public bool Matches(TEntity entity) =>
        (allOfIndices is null || entity.HasComponents(allOfIndices))
        && (anyOfIndices is null || entity.HasAnyComponent(anyOfIndices))
        && (noneOfIndices is null || !entity.HasAnyComponent(noneOfIndices));

    /// <summary>
    /// The order and repetition of arguments do not matter: AllOf(2, 1, 2) equals AllOf(1, 2),
    /// since both store 1, 2.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || (obj is Matcher<TEntity> other
            && Same(allOfIndices, other.allOfIndices)
            && Same(anyOfIndices, other.anyOfIndices)
            && Same(noneOfIndices, other.noneOfIndices));

    public override int GetHashCode() => hash;

    /// <summary>
    /// AnyOf gets a leading dot only after AllOf. NoneOf always has one, since a matcher can only
    /// start with one of the other two.
    /// </summary>
    public override string ToString() => text ??=
        Describe("AllOf", allOfIndices)
        + Describe(allOfIndices is null ? "AnyOf" : ".AnyOf", anyOfIndices)
        + Describe(".NoneOf", noneOfIndices);

    /// <summary>
    /// Replaces all three lists at once, so each stage must pass along those it does not change.
    /// </summary>
    private Matcher<TEntity> Define(int[]? allOf, int[]? anyOf, int[]? noneOf)
    {
        (allOfIndices, anyOfIndices, noneOfIndices) = (allOf, anyOf, noneOf);
        indices = Sorted([.. allOf ?? [], .. anyOf ?? [], .. noneOf ?? []]);
        // The factors differ by condition so that equal lists in different roles hash apart: for
        // 1, 2 AllOf gives 106 ^ 3 ^ 6 = 111, while AnyOf gives 734 ^ 307 ^ 614 = 395.
        hash = typeof(Matcher<TEntity>).GetHashCode() ^ Hash(allOf, 3, 53) ^ Hash(anyOf, 307, 367) ^ Hash(noneOf, 647, 683);
        return this;
    }

    /// <summary>
    /// Falls back to the number when there are no names or the name is null; an index beyond the
    /// names throws.
    /// </summary>
    private string Describe(string condition, int[]? list) => list is null
        ? ""
        : $"{condition}({string.Join(", ", list.Select(index => componentNames?[index] ?? index.ToString()))})";

    private static int[] Sorted(IEnumerable<int> indices) => [.. indices.Distinct().Order()];

    /// <summary>
    /// Each matcher must name exactly one component, because flattening a compound one would lose
    /// its conditions. AllOf(1, 1) passes, as its indices shrink to a single 1.
    /// </summary>
    private static int[] Merge(IMatcher<TEntity>[] matchers) => Sorted(matchers.Select(matcher =>
        matcher.indices is [var single] ? single : throw new MatcherException(matcher.indices.Length)));

    /// <summary>
    /// Takes the first names found. Only the static methods call this; later stages keep the names
    /// that the matcher already has.
    /// </summary>
    private static string[]? NamesOf(IMatcher<TEntity>[] matchers) =>
        matchers.OfType<Matcher<TEntity>>().Select(matcher => matcher.componentNames).FirstOrDefault(names => names is not null);

    /// <summary>
    /// With a null on either side, only two nulls are equal, so a missing list differs from an
    /// empty one.
    /// </summary>
    private static bool Same(int[]? a, int[]? b) => a is null || b is null ? a == b : a.AsSpan().SequenceEqual(b);

    private static int Hash(int[]? list, int indexFactor, int lengthFactor) =>
        list?.Aggregate(list.Length * lengthFactor, (sum, index) => sum ^ (index * indexFactor)) ?? 0;
}
