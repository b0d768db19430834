/*
 * Writes a preferences file by hand, then uses Preferences and looks at what is left on disk. The
 * runtime already exists when the file is written, so these tests rely on it being read no earlier
 * than the first call to Preferences.
 */
namespace Quil.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestRuntime game = new();

    private string FilePath => Path.Combine(game.Runtime.DataFolder, "preferences.json");
    /// <summary>
    /// Matches the copies set aside but not the preferences file itself.
    /// </summary>
    private string[] Copies => Directory.GetFiles(game.Runtime.DataFolder, "preferences.json.*-*");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second text breaks off inside a string. Entries that are strings are kept and others
    /// dropped; when the root is no object, or the file is empty, nothing is left to keep.
    /// </summary>
    [Theory]
    [InlineData("""{"language":"de","keys":5}""", "de")]
    [InlineData("""{"language":"de","keys":"{\"jump\":""", "de")]
    [InlineData("""{"language":"de","keys":{"jump":"space"}}""", "de")]
    [InlineData("""["de"]""", "")]
    [InlineData("", "")]
    public void A_damaged_file_is_copied_aside_and_whatever_it_still_holds_is_kept(string damaged, string language)
    {
        WriteFile(damaged);
        Assert.Equal(language, Preferences.Get("language"));
        Preferences.Set("volume", "low");

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Copies)));
        Assert.Contains(game.Trouble, line => line.Contains("is damaged"));
        // Set writes the whole file again, so the damaged entry is gone from it and lives on only
        // in the copy.
        var kept = language == "" ? """{"volume":"low"}""" : """{"language":"de","volume":"low"}""";
        Assert.Equal(kept, File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_sound_file_is_read_as_it_stands()
    {
        WriteFile("""{"language":"ja","empty":null}""");
        // A null entry counts as present and not as damage.
        Assert.Equal(("ja", true), (Preferences.Get("language"), Preferences.Has("empty")));
        Assert.Empty(Copies);
        Assert.Empty(game.Trouble);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        WriteFile("""{"language":"ko"}""");
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal("", Preferences.Get("language"));

        // The file is free again by now, but its contents were never read, so writing would lose
        // them.
        Preferences.Set("language", "zh");
        Assert.Equal("""{"language":"ko"}""", File.ReadAllText(FilePath));
        Assert.Empty(Copies);
    }

    private void WriteFile(string text)
    {
        // The data folder may not exist yet; if it does, this changes nothing.
        Directory.CreateDirectory(game.Runtime.DataFolder);
        File.WriteAllText(FilePath, text);
    }
}
