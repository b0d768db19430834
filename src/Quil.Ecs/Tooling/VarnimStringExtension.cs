/*
 * Offers an add, a remove and a test method for each suffix, all of which pass their constant to
 * three private helpers. HasSuffix makes the decision for the other two, so adding never doubles a
 * suffix and removing leaves a string without it unchanged. A different suffix is not replaced:
 * adding the entity suffix to "GameContext" gives "GameContextEntity".
 */
namespace Quil.Ecs;

/// <summary>Adds, removes and tests the suffixes by which the framework's kinds of type are named.</summary>
public static class VarnimStringExtension
{
    public const string CONTEXT_SUFFIX = "Context";
    public const string ENTITY_SUFFIX = "Entity";
    public const string COMPONENT_SUFFIX = "Component";
    public const string SYSTEM_SUFFIX = "System";
    public const string MATCHER_SUFFIX = "Matcher";
    public const string LISTENER_SUFFIX = "Listener";

    public static string AddContextSuffix(this string str) => AddSuffix(str, CONTEXT_SUFFIX);
    public static string RemoveContextSuffix(this string str) => RemoveSuffix(str, CONTEXT_SUFFIX);
    public static bool HasContextSuffix(this string str) => HasSuffix(str, CONTEXT_SUFFIX);

    public static string AddEntitySuffix(this string str) => AddSuffix(str, ENTITY_SUFFIX);
    public static string RemoveEntitySuffix(this string str) => RemoveSuffix(str, ENTITY_SUFFIX);
    public static bool HasEntitySuffix(this string str) => HasSuffix(str, ENTITY_SUFFIX);

    public static string AddComponentSuffix(this string str) => AddSuffix(str, COMPONENT_SUFFIX);
    public static string RemoveComponentSuffix(this string str) => RemoveSuffix(str, COMPONENT_SUFFIX);
    public static bool HasComponentSuffix(this string str) => HasSuffix(str, COMPONENT_SUFFIX);

    public static string AddSystemSuffix(this string str) => AddSuffix(str, SYSTEM_SUFFIX);
    public static string RemoveSystemSuffix(this string str) => RemoveSuffix(str, SYSTEM_SUFFIX);
    public static bool HasSystemSuffix(this string str) => HasSuffix(str, SYSTEM_SUFFIX);

    public static string AddMatcherSuffix(this string str) => AddSuffix(str, MATCHER_SUFFIX);
    public static string RemoveMatcherSuffix(this string str) => RemoveSuffix(str, MATCHER_SUFFIX);
    public static bool HasMatcherSuffix(this string str) => HasSuffix(str, MATCHER_SUFFIX);

    public static string AddListenerSuffix(this string str) => AddSuffix(str, LISTENER_SUFFIX);
    public static string RemoveListenerSuffix(this string str) => RemoveSuffix(str, LISTENER_SUFFIX);
    public static bool HasListenerSuffix(this string str) => HasSuffix(str, LISTENER_SUFFIX);

    /// <summary>
    /// "Move" becomes "MoveSystem", while "MoveSystem" comes back as it is.
    /// </summary>
    private static string AddSuffix(string str, string suffix) => HasSuffix(str, suffix) ? str : str + suffix;
    /// <summary>
    /// Cuts one suffix at most: "MoveSystem" gives "Move", "SystemSystem" gives "System", and
    /// "System" alone gives an empty string. Removing therefore does not always undo adding, since
    /// "System" passes through AddSuffix unchanged.
    /// </summary>
    private static string RemoveSuffix(string str, string suffix) => HasSuffix(str, suffix) ? str[..^suffix.Length] : str;
    /// <summary>
    /// Ordinal comparison is case-sensitive and independent of the machine's culture: "Movesystem"
    /// does not have the suffix "System". A null string throws here.
    /// </summary>
    private static bool HasSuffix(string str, string suffix) => str.EndsWith(suffix, StringComparison.Ordinal);
}
