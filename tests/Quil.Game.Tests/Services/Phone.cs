using Quil.Game.Services;
using Quil.Game.Tests.App;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests.Services;

/// <summary>A platform that has every outside service, each of which works until a test says otherwise.</summary>
internal sealed class Phone
{
    /// <summary>
    /// Null stands for success in these tasks, and a text for the error.
    /// </summary>
    private static readonly Task<string?> NoError = Task.FromResult<string?>(null);

    /// <summary>
    /// Laid over the game's content by BareMaps. The version file makes 41 the installed version,
    /// with spaces and a line break around it that reading has to tolerate.
    /// </summary>
    private static readonly (string, string)[] Settings =
    [
        ("pipeline_version.txt", "  41\n"),
        ("settings/AmplitudeSettings.yaml", "{ type: AmplitudeSettings, AndroidApiKey: key }"),
        ("settings/GameCenterService.yaml", "{ type: GameCenterService, labels: preload, ServiceObject: Social }"),
        ("settings/Social.yaml", "{ type: AndroidGooglePlayGameCenterService, Setting: SocialIds }"),
        ("settings/SocialIds.yaml", """
            type: AndroidGooglePlayGameCenterSetting
            Achievements: [{ InGameId: 1, NativeId: few }, { InGameId: 2, NativeId: more }, { InGameId: 3, NativeId: many },
              { InGameId: 9, NativeId: first }, { InGameId: 17, NativeId: deaths }]
            """),
    ];

    public StandIn Backend { get; private set; } = null!;
    public StandIn Updates { get; private set; } = null!;
    public StandIn Consent { get; private set; } = null!;
    public StandIn Progression { get; private set; } = null!;
    public StandIn Product { get; private set; } = null!;
    public StandIn Online { get; private set; } = null!;
    public StandIn Ads { get; private set; } = null!;
    public StandIn Social { get; private set; } = null!;

    /// <summary>Every ad that the mediation has made, with its format.</summary>
    public List<(string Format, StandIn Ad)> Made { get; } = [];

    /// <summary>Changes the script at each launch.</summary>
    public Action<Phone>? Script { get; init; }

    /// <summary>
    /// Gives the newest ad of the format, because Made is never emptied and may hold ads from
    /// before a reconnection. If there is none, the result is null.
    /// </summary>
    public StandIn Ad(string format) => Made.FindLast(made => made.Format == format).Ad;

    public TestGame Start(int? map = null) => BareMaps.Start(new SessionOptions { Map = map, Attach = _ => Connect() }, Settings);

    /// <summary>Has the remote configuration demand a version, and the store answer each offer of the update in turn.</summary>
    public void Demand(long version, params (AppUpdateStatus, AppUpdateError)[] answers)
    {
        // The answers are used up one by one, so an offer beyond the last makes Dequeue throw.
        // With no answers at all the call stays unscripted, and its task never ends.
        var waiting = new Queue<(AppUpdateStatus, AppUpdateError)>(answers);
        Backend.Answers("GetBool", true).Answers("GetLong", version);
        Updates.Answers("GetInfoAsync", Task.FromResult(new AppUpdateInfo(UpdateAvailability.UpdateAvailable, true)));
        if (answers.Length > 0)
            Updates.Answers("StartImmediateUpdateAsync", _ => Task.FromResult(waiting.Dequeue()));
    }

    public void Connect()
    {
        Backend = StandIn.Provide<IFirebase>()
            .Answers("CheckAndFixDependenciesAsync", NoError).Answers("FetchAndActivateConfigAsync", Task.CompletedTask);
        Updates = StandIn.Provide<IAppUpdates>();
        Consent = StandIn.Provide<IConsentPlatform>()
            .Answers("UpdateAsync", NoError).Answers("ShowFormIfRequiredAsync", NoError).Answers("CanRequestAds", true);
        // IsInitialized turns true only through this call; a script that replaces Initialize with
        // an empty deed therefore leaves it false for good. The lambda reads the property when it
        // is called, by which time it is set.
        Progression = StandIn.Provide<IGameAnalytics>().Does("Initialize", _ => Progression.Answers("IsInitialized", true));
        Product = StandIn.Provide<IAmplitude>();
        Online = StandIn.Provide<IOnlineServices>().Answers("InitializeAsync", Task.CompletedTask);

        // The event is raised inside the call to Initialize, so only listeners added before that
        // call hear it.
        Ads = StandIn.Provide<IAdMediation>().Does("Initialize", _ => Ads.Raise("InitSucceeded"));
        foreach (var format in new[] { "Banner", "Interstitial", "Rewarded" })
            Ads.Answers($"Create{format}", _ => MakeAd(format));

        Social = StandIn.Provide<ISocialPlatform>().Answers("User", new LocalUser()).Does("Authenticate", arguments =>
        {
            // The user is exchanged before the callback runs, so that whoever is told of the
            // success already finds the signed-in user.
            Social.Answers("User", new LocalUser(IsAuthenticated: true, Id: "123456"));
            ((Action<bool>)arguments[0]!)(true);
        });
        Script?.Invoke(this);
    }

    private IAd MakeAd(string format)
    {
        var ad = StandIn.For<IAd>(out var standIn);
        Made.Add((format, standIn));
        return ad;
    }
}
