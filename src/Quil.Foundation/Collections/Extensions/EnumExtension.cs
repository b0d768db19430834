namespace Quil.Foundation.Collections;

/// <summary>Random values and bit tests of enumerations.</summary>
public static class EnumExtension
{
    public static T RandomEnum<T>() where T : struct, Enum => Enum.GetValues<T>().Random();

    /// <summary>Whether <paramref name="checkedState"/> has a bit that <paramref name="state"/> lacks.</summary>
    public static bool MatchesFlag(this Enum state, Enum checkedState) =>
        (Convert.ToUInt64(checkedState) & ~Convert.ToUInt64(state)) != 0;

    /// <summary>Whether the two have a bit in common.</summary>
    public static bool ContainsFlag(this Enum state, Enum checkedState) =>
        (Convert.ToUInt64(checkedState) & Convert.ToUInt64(state)) != 0;
}
