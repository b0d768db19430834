namespace Quil.Game.Services;

/// <summary>Every achievement, in the order of the list that the player sees.</summary>
public sealed class AchievementDatabase : AssetBase<AchievementDatabase>
{
    public List<AchievementEntry> Achievements = [];

    public AchievementEntry? Find(int id)
    {
        foreach (var entry in Achievements)
        {
            if (entry.Id == id)
                return entry;
        }
        return null;
    }
}

/// <summary>What one achievement is. How far the player has come with it is in the profile.</summary>
public sealed class AchievementEntry
{
    public const string LocalizationTable = "Game";

    public int Id;
    public int GroupId;
    public string CloudId = "";

    /// <summary>The amount to reach, or 0 for an achievement that is earned at one stroke.</summary>
    public int Value;

    public Sprite? Icon;
    public string TitleKey = "";
    public string DescriptionKey = "";

    public string GetLocalizedTitle() => Resolve(TitleKey);

    public string GetLocalizedDescription() => Resolve(DescriptionKey);

    public string Resolve(string? key) => string.IsNullOrEmpty(key) ? ""
        : Locales.HasText(key) && Locales.Text(key) is { Length: > 0 } text ? text.Replace("{value}", Value.ToStringFast())
        : key;
}
