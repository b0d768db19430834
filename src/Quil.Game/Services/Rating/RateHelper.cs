namespace Quil.Game.Services;

/// <summary>Asks the player to rate the game, at most once a version, and remembers the answer.</summary>
public sealed class RateHelper : IHostJsonSerializable
{
    public const int EventCountToFire = 5;

    public string? RatedVersion;
    public int CurrentEventCount;

    public static event Action<NativeDialogResult>? OnRateFired
    {
        add => Runtime.State<Listeners>().RateFired += value;
        remove => Runtime.State<Listeners>().RateFired -= value;
    }

    public static RateHelper Instance => StorageManager.Data<RateHelper>();

    /// <summary>The game's store page on this platform, or empty while it has none.</summary>
    public static string StorePage => StoreIdSetting.Instance switch
    {
        { IsValid: true } store when AndroidHelper.IsPresent => "market://details?id=" + Uri.EscapeDataString(store.Value),
        { } store => store.WebPage,
        null => "",
    };

    /// <summary>Whether there is anywhere to leave a rating, and so any point in a button that asks for one.</summary>
    public static bool IsAvailable => Platform.InAppReviewAvailable || StorePage != "";

    private static IRatePlatform Platform => Runtime.Find<IRatePlatform>() ?? new RatePlatform_Android();

    private static bool HasRatedThisVersion => Instance.RatedVersion == Product.Version;

    public static void Save() => StorageManager.Save<RateHelper>(cloud: true);

    [RuntimeInitializeMethod]
    public static void Init()
    {
        if (!HasRatedThisVersion)
            Instance.CurrentEventCount = 0;
    }

    public static void IncreaseEvent()
    {
        Instance.CurrentEventCount++;
        Save();
    }

    public static void TryToFire(Action<bool>? onFinish = null)
    {
        var isDue = !HasRatedThisVersion && Instance.CurrentEventCount >= EventCountToFire;

        // Counted first, as a desktop's dialog is answered before it returns, and "later" must leave the count at 0.
        IncreaseEvent();
        if (isDue)
            ShowPanel();
        onFinish?.Invoke(isDue);
    }

    public static void Fire() => ShowPanel();

    public static void ShowPanel() => NativeDialogManager.CreateNativeDialog(
        $"Enjoying {Product.Name}?",
        "Please take a minute and rate the game if you like it. Thank you for your support!",
        "Rate it now", "Don't ask again", "Remind me later", OnAnswer);

    /// <summary>Gives whether the page was opened.</summary>
    public static bool GoToStore() => Links.Open(StorePage);

    public static async Task ShowInAppReview()
    {
        var platform = Platform;
        if (!platform.InAppReviewAvailable || !await platform.ShowInAppReview())
            GoToStore();
    }

    private static void OnAnswer(NativeDialogResult result)
    {
        if (result == NativeDialogResult.Button2 || (result == NativeDialogResult.Button1 && GoToStore()))
            Instance.RatedVersion = Product.Version;
        else if (result is NativeDialogResult.Button3 or NativeDialogResult.Cancel)
            Instance.CurrentEventCount = 0;

        if (Enum.IsDefined(result))
            Save();
        Runtime.State<Listeners>().RateFired?.Invoke(result);
    }

    private sealed class Listeners
    {
        public Action<NativeDialogResult>? RateFired;
    }
}
