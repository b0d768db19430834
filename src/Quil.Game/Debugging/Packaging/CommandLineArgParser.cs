/*
 * Looks up switches in an argument array shared through Runtime.State. The array starts as the
 * process's command line, and SetArgs replaces it for all later lookups. The search is exact and
 * case-sensitive and stops at the first match, so a duplicate added by AppendArgs does not
 * override an earlier key.
 */
using System.Globalization;

namespace Quil.Game.Debugging;

/// <summary>Reads "-key value" pairs from the command line of a packaging run.</summary>
public static class CommandLineArgParser
{
    public static string[] Args => Runtime.State<Line>().Args;

    public static void SetArgs(params string[] commandLineArgs) => Runtime.State<Line>().Args = commandLineArgs;

    public static void AppendArgs(params string[] newArgs) => SetArgs([.. Args, .. newArgs]);

    public static int FindKeyIndex(string key) => Array.IndexOf(Args, key);

    public static bool HasKey(string key) => FindKeyIndex(key) >= 0;

    /// <summary>
    /// A key in last place has no value after it and gives the default.
    /// </summary>
    public static string? GetStringKey(string key, string? defaultValue = null) =>
        FindKeyIndex(key) is >= 0 and var index && index + 1 < Args.Length ? Args[index + 1] : defaultValue;

    /// <summary>
    /// Only a missing value gives the default; text that is not a whole number throws.
    /// </summary>
    public static int GetIntKey(string key, int defaultValue = 0) =>
        GetStringKey(key) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : defaultValue;

    private sealed class Line
    {
        public string[] Args = Environment.GetCommandLineArgs() is { Length: > 0 } given ? given : [""];
    }
}
