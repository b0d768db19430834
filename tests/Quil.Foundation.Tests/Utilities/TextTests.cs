/*
 * Pins the exact output of the text helpers: number formatting, token replacement, clock texts, a
 * small JSON reader, a hash and edits of names and lines. The tests share no state, and most
 * expected texts mark an edge case, such as a tie in rounding or an unclosed bracket.
 */
namespace Quil.Foundation.Tests.Utilities;

public sealed class TextTests
{
    [Theory]
    [InlineData(0.0625, 3, "0.062")]
    [InlineData(0.1875, 3, "0.188")]
    [InlineData(1.9996, 3, "2")]
    [InlineData(-0.0001, 3, "-0")]
    [InlineData(-99.5, 3, "-99.5")]
    [InlineData(1.123456, 6, "1.123456")]
    [InlineData(7.9, 0, "7")]
    public void Fractions_are_rounded_to_even_and_fit_however_full_the_buffer_is(double number, int decimals, string text)
    {
        // Filling the buffer to each length below its initial capacity makes the number start at
        // every offset, so it also has to fit where the buffer must grow in the middle of it. The
        // slice then drops the filler.
        for (var filled = 0; filled < FastString.INITIAL_CAPACITY; filled++)
            Assert.Equal(text, new FastString().Append(new string('x', filled)).Append(number, decimals).ToString()[filled..]);
    }

    /// <summary>
    /// The precision is a power of ten, not a count of digits: 100 keeps two. The float 1.05f lies
    /// just below 1.05, so cutting it off gives 1.04.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 10, "-0.5")]
    [InlineData(1.05f, 100, "1.04")]
    [InlineData(2.5f, 100, "2.50")]
    [InlineData(2, 10, "2.0")]
    public void Fast_fractions_are_cut_off_and_keep_their_zeros(float number, int precision, string text) =>
        Assert.Equal(text, number.ToStringFast(precision));

    /// <summary>
    /// A token without an argument, or with a format such as {0:D2}, stays as it is. Inserted text
    /// is not expanded again, but a token that forms around it is: "{{0}}" becomes "{0}" and then
    /// "0".
    /// </summary>
    [Fact]
    public void Format_replaces_every_token_whether_the_text_grows_or_shrinks()
    {
        Assert.Equal("7-7", FastString.Format("{0}-{0}", 7));
        Assert.Equal("a long replacement{2}-12{0:D2}", FastString.Format("{0}{2}{1}{0:D2}", "a long replacement", -12));
        Assert.Equal("{0}", FastString.Format("{0}", "{0}"));
        Assert.Equal("0", FastString.Format("{{0}}", "0"));
        Assert.Equal("a}", FastString.Format("a{{0}0}}", ""));
    }

    /// <summary>
    /// The span of 1 day, 2:03:04 gives 26 hours when passed as ticks, but 02 when passed as a
    /// TimeSpan, where the day is dropped.
    /// </summary>
    [Fact]
    public void Clock_texts_carry_their_largest_unit()
    {
        Assert.Equal("99:59", FastString.Get.AppendSecondAsTime(5999).ToString());
        Assert.Equal("26:03:04", FastString.Get.AppendTickAsTimeHH_MM_SS(new TimeSpan(1, 2, 3, 4).Ticks).ToString());
        Assert.Equal("02:03:04", FastString.Get.AppendTickAsTimeHH_MM_SS(new TimeSpan(1, 2, 3, 4)).ToString());
        Assert.Equal("123:00:09", DateHelper.GetFormattedTime(new TimeSpan(123, 0, 9)));
    }

    [Fact]
    public void The_reader_walks_keys_and_values()
    {
        var reader = new FastStringReader("""{"a": 12,"b":-3.25,"c":true,"d":"x y"}""");
        // Each variable starts with a value other than the expected one, so a read that leaves it
        // untouched shows up.
        var (whole, fraction, flag, text) = (99, 0f, false, "");
        var keys = reader.ReadKey();
        reader.ReadNextValue(ref whole);
        keys += reader.ReadKey();
        reader.ReadNextValue(ref fraction);
        keys += reader.ReadKey();
        reader.ReadNextValue(ref flag);
        keys += reader.ReadKey();
        reader.ReadNextValue(ref text);

        Assert.Equal(("abcd", 12, -3.25f, true, "x y"), (keys, whole, fraction, flag, text));
        Assert.Null(reader.ReadKey());
    }

    /// <summary>
    /// The literals hold the algorithm itself in place; string.GetHashCode would not do, as .NET
    /// seeds it anew for each process.
    /// </summary>
    [Theory]
    [InlineData("", 757602046)]
    [InlineData("ab", 938310215)]
    [InlineData("abc", -320589142)]
    public void The_stable_hash_never_changes(string text, int hash) => Assert.Equal(hash, text.GetStableHashCode());

    [Fact]
    public void Names_are_split_at_their_humps()
    {
        Assert.Equal("CAMEL_CASE_1", "camelCase1".ToUpperSeparated("_"));
        // A run of capitals stays together, and a capital at the very end gets no space.
        Assert.Equal("my IDValueA", "myIDValueA".AddSpacesToColumnName());
        Assert.Equal("_3d_model", "3d-model".ToCodeIdentifier());
        Assert.Equal("Dictionary<Int32, List<String>>", typeof(Dictionary<int, List<string>>).NameSafe());
    }

    [Fact]
    public void Text_is_wrapped_searched_and_edited_by_lines()
    {
        Assert.Equal($"aaa bbb{Environment.NewLine}ccc", "aaa bbb ccc".Wrap(7, "\n"));
        // The unclosed "[d" yields no match.
        Assert.Equal(["a", "bc"], "[a][bc][d".Matches("[", "]", includePatterns: false));

        List<string> lines = ["A", "B", "start", "C", "end", "X"];
        // The two marker lines go as well, which leaves A, B and X.
        lines.RemoveBetween("start", "end");
        lines.InsertBefore("B", "never");
        lines.InsertBefore("X", "p\nq");
        Assert.Equal(["A", "B", "p", "q", "X"], lines);
    }
}
