/*
 * Fixes which flaws the JSON reader forgives, which make it return null and which make it throw.
 * Lenient cases are read and written back, so the compact output shows what was understood.
 */
namespace Quil.Foundation.Tests.Utilities;

public sealed class JsonTests
{
    /// <summary>
    /// In the second case the doubled comma is skipped, the later "a" replaces the earlier one, and
    /// the text after the closing brace is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": 1, "b": [true, null, "x", -2.5] }""", """{"a":1,"b":[true,null,"x",-2.5]}""")]
    [InlineData("""{"a":1,,"a":2,} and more""", """{"a":2}""")]
    [InlineData("[1 2,,]", "[1,2]")]
    [InlineData("[1.0e20]", "[1.0E+20]")]
    [InlineData("""{"a":,"b":1}""", """{"a":null,"b":1}""")]
    [InlineData("""{"a":]"b":1,"c":maybe}""", """{"a":null,"b":1,"c":null}""")]
    [InlineData("[1,}]", "[1,null]")]
    [InlineData("\"\\t\\u00e9\\/\\q\\\"", "\"\\t\\u00e9/\\\"\"")]
    public void Reading_is_lenient_and_writing_is_compact(string text, string written) =>
        Assert.Equal(written, Json.Serialize(Json.Deserialize(text)));

    [Theory]
    [InlineData("")]
    [InlineData("[:]")]
    [InlineData("[1,")]
    [InlineData("[[1, True]]")]
    [InlineData("""[{"a" 1}]""")]
    [InlineData("""{"a":}""")]
    [InlineData("{")]
    public void A_malformed_structure_reads_as_nothing(string text) => Assert.Null(Json.Deserialize(text));

    [Fact]
    public void Endless_nesting_is_malformed() =>
        Assert.Null(Json.Deserialize(new string('[', 100_000) + new string(']', 100_000)));

    [Theory]
    [InlineData("-")]
    [InlineData("1e5")]
    [InlineData("\"\\u12")]
    public void A_bad_number_or_escape_throws(string text) => Assert.Throws<FormatException>(() => Json.Deserialize(text));
}
