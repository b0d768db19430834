namespace Quil.Game.Profile;

/// <summary>A service that keeps the player's saved games by name. With none provided, the player is signed out.</summary>
public interface ICloudSaveProvider
{
    bool IsCloudSaveEnabled { get; }

    /// <summary>Signs the player in, or fails with the reason.</summary>
    Task SignInAsync();

    Task<IReadOnlyList<SavedGame>> FetchAllAsync();

    Task<byte[]?> LoadBytesAsync(string name);

    Task<SavedGame> SaveBytesAsync(string name, byte[] bytes, SavedGameMetadata metadata);

    Task DeleteAsync(string name);
}

/// <summary>What the game says about a saved game as it sends it.</summary>
public sealed record SavedGameMetadata(string Description = "", TimeSpan TotalPlayTime = default);

/// <summary>A saved game as the service lists it.</summary>
public sealed record SavedGame(string Name, DateTime LastModified, SavedGameMetadata Metadata);
