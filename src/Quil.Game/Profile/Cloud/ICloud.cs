namespace Quil.Game.Profile;

/// <summary>Signs in to the saved-games service once, and sends and fetches saved games through it.</summary>
public static class ICloud
{
    public const float SignInTimeoutSeconds = 15;

    private const int LoadAttempts = 3;
    private const float RetrySeconds = 1;

    private static Session Current => Runtime.State<Session>();

    /// <summary>
    /// Whether the player is signed in. Each call made while there is no answer yet asks again; the first answer stands
    /// for the whole run.
    /// </summary>
    public static Task<bool> Init()
    {
        var answer = Current.SignIn;
        if (!answer.Task.IsCompleted)
            SignIn(answer).Forget();
        return answer.Task;
    }

    public static void SetProvider(ICloudSaveProvider provider, bool skipAuth)
    {
        (Current.Provider, Current.SignIn) = (provider, new());
        if (skipAuth)
            Current.SignIn.SetResult(true);
    }

    /// <returns>The saved game, or null if nothing was saved.</returns>
    public static async Task<SavedGame?> SaveProgressToCloud(byte[] progress, SavedGameMetadata metadata, string saveFileName)
    {
        try
        {
            return await Connect() is { } provider ? await provider.SaveBytesAsync(saveFileName, progress, metadata) : null;
        }
        catch (Exception exception)
        {
            Log.Error($"Cloud save failed: {exception.Message}");
            return null;
        }
    }

    /// <returns>The saved game's bytes, or null if there is none or it would not load.</returns>
    public static async Task<byte[]?> GetProgressFromCloud(string saveFileName) =>
        (await LoadProgressFromCloud(saveFileName)).Bytes;

    /// <returns>As <see cref="GetProgressFromCloud"/>, and whether the last attempt found the saved game empty.</returns>
    internal static async Task<(byte[]? Bytes, bool IsEmpty)> LoadProgressFromCloud(string saveFileName)
    {
        if (await Connect() is not { } provider)
            return (null, false);

        var isEmpty = false;
        for (var attempt = 0; attempt < LoadAttempts; attempt++)
        {
            LogListing(await provider.FetchAllAsync());
            var bytes = await provider.LoadBytesAsync(saveFileName);
            if (bytes is { Length: > 0 })
            {
                Log.Info($"Cloud data loaded successfully: {bytes.Length}");
                return (bytes, false);
            }
            isEmpty = bytes is not null;
            Log.Info($"Loading cloud data failed ({(bytes is null ? "null" : "empty")}), retrying in 1 second");
            await Frames.UnscaledDelay(RetrySeconds);
        }
        return (null, isEmpty);
    }

    /// <summary>Whether the service itself says that it has no such saved game, as opposed to failing to hand it over.</summary>
    public static async Task<bool> IsKnownToLack(string saveFileName) =>
        await Connect() is { } provider && (await provider.FetchAllAsync()).All(game => game.Name != saveFileName);

    public static async Task DeleteProgressFromCloud(string saveFileName)
    {
        try
        {
            if (await Connect() is { } provider)
                await provider.DeleteAsync(saveFileName);
        }
        catch (Exception exception)
        {
            Log.Error($"Cloud delete failed: {exception.Message}");
        }
    }

    private static async Task<ICloudSaveProvider?> Connect() =>
        await Init() && Current.Provider is { IsCloudSaveEnabled: true } provider ? provider : null;

    // The first attempt to end gives the answer; those that end after it change nothing.
    private static async Task SignIn(TaskCompletionSource<bool> answer)
    {
        if (Current.Provider is not { } provider)
        {
            answer.TrySetResult(false);
            return;
        }
        try
        {
            if (!await provider.SignInAsync().EndsWithin(SignInTimeoutSeconds))
                throw new TimeoutException("The service did not answer.");
            if (answer.TrySetResult(true))
                Log.Info("Social authenticated successfully.");
        }
        catch (Exception exception)
        {
            if (answer.TrySetResult(false))
                Log.Error($"Social authenticate error: {exception.Message}");
        }
    }

    private static void LogListing(IReadOnlyList<SavedGame> games)
    {
        if (games.Count == 0)
            Log.Info("No saved game found");
        foreach (var (name, stamp, (description, played)) in games)
            Log.Info($"Found saved game with name {name}, playTime: {played}, timeStamp: {stamp}, description: {description}");
    }

    private sealed class Session
    {
        public ICloudSaveProvider? Provider = Runtime.Find<ICloudSaveProvider>();
        public TaskCompletionSource<bool> SignIn = new();
    }
}
