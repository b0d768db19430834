/*
 * Parses a condition of a route once, when it is built, and then judges it frame by frame. The
 * text is split at "or" and then at "and", so "and" binds tighter and there are no brackets. Each
 * Term gets its number through a delegate from Readings and remembers the last one, which makes a
 * Condition stateful. Malformed text throws from the constructor, not in the middle of a walk.
 */
using System.Globalization;
using Quil.Engine.Assets;

namespace Quil.Tools.Walking;

/// <summary>
/// Something that a route asks about the world, such as <c>Press.y > 1.2 and Press.y rising or health &lt; 20</c>.
/// </summary>
internal sealed class Condition
{
    private readonly ContentNode source;
    /// <summary>
    /// Holds if all terms of any one inner array hold: "a and b or c" becomes [[a, b], [c]].
    /// </summary>
    private readonly Term[][] alternatives;

    public Condition(ContentNode source, Readings readings)
    {
        this.source = source;
        alternatives =
            [.. source.Text.Split(" or ").Select(all => all.Split(" and ").Select(term => Parse(term, readings)).ToArray())];
    }

    /// <summary>Whether it holds. Ask once a frame, as rising and falling are judged from one asking to the next.</summary>
    public bool Check()
    {
        // Neither loop stops early, and &= and |= don't short-circuit, so every term is read at
        // each asking. A skipped term would later compare with a stale value.
        var any = false;
        foreach (var terms in alternatives)
        {
            var all = true;
            foreach (var term in terms)
                all &= term.Check();
            any |= all;
        }
        return any;
    }

    public override string ToString() =>
        $"\"{source.Text}\" ({string.Join(", ", alternatives.SelectMany(terms => terms).DistinctBy(term => term.Word))})";

    private Term Parse(string text, Readings readings)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var isNegated = words is ["not", ..];
        words = words[(isNegated ? 1 : 0)..];
        // A number that can't be parsed makes its case fail and ends in the error below, as do an
        // empty term and a second "not". Both ends of a range count, so "in 2..5" holds at 2 and
        // at 5.
        Func<float, float, bool> test = words switch
        {
            [_] => (value, _) => value > 0,
            [_, "rising"] => (value, before) => value > before,
            [_, "falling"] => (value, before) => value < before,
            [_, ">", var number] when Number(number) is { } limit => (value, _) => value > limit,
            [_, "<", var number] when Number(number) is { } limit => (value, _) => value < limit,
            [_, "=", var number] when Number(number) is { } wanted => (value, _) => value == wanted,
            [_, "in", var range] when range.Split("..") is [var from, var to]
                && (Number(from), Number(to)) is ({ } least, { } most) =>
                (value, _) => value >= least && value <= most,
            _ => throw source.Error($"expected a word, then perhaps < n, > n, = n, in a..b, rising or falling, not \"{text}\""),
        };
        return new(words[0], readings.Of(words[0], source), test, isNegated);
    }

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private sealed class Term(string word, Func<float> read, Func<float, float, bool> test, bool isNegated)
    {
        /// <summary>
        /// NaN makes both comparisons false at the first asking, so nothing is rising or falling
        /// until the second.
        /// </summary>
        private float last = float.NaN;

        public string Word => word;

        public bool Check()
        {
            var before = last;
            last = read();
            // A missing thing reads as NaN, which fails every test, and so its negation holds:
            // "not Press.y > 1" is true while there is no Press.
            return test(last, before) != isNegated;
        }

        public override string ToString() => FormattableString.Invariant($"{word} is {last:0.##}");
    }
}
