/*
 * Parses each entry into a transition and keeps the written order, which StateAnimator follows
 * every frame: the first transition allowed into a layer takes it for that frame. Conditions
 * become tests on a float, since the animator passes switches as 1 or 0 and a set trigger as 1.
 */
using System.Globalization;

namespace Quil.Engine.Animation;

/// <summary>
/// A state animator's transitions in order of priority, each written as <c>idle walk > fly: not IsLanded, fade
/// 0.2</c>.
/// </summary>
public sealed class TransitionTable : IReadable
{
    private const float UsualFade = 0.15f;

    internal Transition[] All { get; private set; } = [];

    public void Read(ContentNode node, ContentReader reader) =>
        All = [.. node.Entries.Select(entry => Parse(entry.Key, entry.Value))];

    private static Transition Parse(string route, ContentNode node)
    {
        // The spaces around ">" matter: "idle>fly" is a single word and is refused.
        if (Words(route) is not [.. { Length: > 0 } from, ">", var to])
            throw node.Error($"expected \"from > to\", not \"{route}\"");

        var (conditions, fade, waitsForEnd) = (new List<Condition>(), UsualFade, false);
        foreach (var clause in node.Text.Split(','))
        {
            // An empty clause has no words and falls to the error, so an entry needs at least one
            // clause and can't end in a comma.
            switch (Words(clause))
            {
                case ["end"]: waitsForEnd = true; break;
                case ["fade", var seconds]: fade = Number(seconds); break;
                case [var name]: conditions.Add(new(name, value => value != 0)); break;
                case ["not", var name]: conditions.Add(new(name, value => value == 0)); break;
                // The "when" always matches; it parses the limit once, so a bad number fails on
                // reading and not in play.
                case [var name, ">", var text] when Number(text) is var limit:
                    conditions.Add(new(name, value => value > limit));
                    break;
                case [var name, "<", var text] when Number(text) is var limit:
                    conditions.Add(new(name, value => value < limit));
                    break;
                default: throw node.Error($"expected a condition, \"end\" or \"fade seconds\", not \"{clause.Trim()}\"");
            }
        }
        // "any" alone becomes an empty list, which lets every state through. Left in, it would be
        // looked up as a clip's name.
        return new(from is ["any"] ? [] : from, to, [.. conditions], fade, waitsForEnd);

        float Number(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw node.Error($"expected a number, not \"{text}\"");
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>A way into a state from some others or, if <paramref name="From"/> is empty, from any.</summary>
internal sealed record Transition(string[] From, string To, Condition[] Conditions, float Fade, bool WaitsForEnd);

/// <summary>A test of one parameter.</summary>
internal sealed record Condition(string Parameter, Predicate<float> Holds);
