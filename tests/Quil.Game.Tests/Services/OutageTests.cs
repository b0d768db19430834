/*
 * Checks that the game still reaches a map when outside services fail, throw or never answer, and
 * that start-up waits no longer than it should. The table Outages holds one script for each
 * trouble; the theory takes a name, looks up the row and runs a Phone with that script. Two
 * further tests break services during play and run the game without a Phone. TestGame fails on an
 * error that was not announced with ExpectError, so the error column is checked in both
 * directions.
 */
using Quil.Game.Services;

namespace Quil.Game.Tests.Services;

public sealed class OutageTests
{
    /// <summary>
    /// Part of the message that a broken StandIn throws; ExpectError looks for it inside the logged
    /// text, so the two must stay in step.
    /// </summary>
    private const string Broken = "The service is broken";
    /// <summary>
    /// Seconds of start-up: the delay and the fade are added to an outage's wait, and the splash
    /// sets the lower limit of the sum.
    /// </summary>
    private const double StartDelay = 0.8, FadeOut = 0.7, LeastSplash = 2.9;

    /// <summary>
    /// A task that has already ended and carries an error text: the service does answer, but with a
    /// failure.
    /// </summary>
    private static readonly Task<string?> Refusal = Task.FromResult<string?>("refused");
    /// <summary>
    /// Nothing keeps the source of this task, so it can never end, and a wait for it ends only by a
    /// time-out.
    /// </summary>
    private static readonly Task<string?> Silence = new TaskCompletionSource<string?>().Task;

    /// <summary>What goes wrong, how long start-up waits for it, and the error that it logs.</summary>
    private static readonly Dictionary<string, (Action<Phone> Script, float Wait, string? Error)> Outages = new()
    {
        ["nothing"] = (_ => { }, 0, null),
        ["backend fails"] = (phone => phone.Backend.Answers("CheckAndFixDependenciesAsync", Refusal), 0, "refused"),
        ["backend throws"] = (phone => phone.Backend.IsBroken = true, 0, Broken),
        ["backend is silent"] = (phone => phone.Backend.Answers("CheckAndFixDependenciesAsync", Silence), 10, "no answer"),
        ["fetch fails"] =
            (phone => phone.Backend.Answers("FetchAndActivateConfigAsync", Task.FromException(new IOException())), 0, null),
        ["fetch is silent"] = (phone => phone.Backend.Answers("FetchAndActivateConfigAsync", Silence), 10, null),
        ["update fails"] = (phone => phone.Demand(42, (AppUpdateStatus.Installed, AppUpdateError.Unknown)), 0, null),
        ["update throws"] = (phone => Outdated(phone).IsBroken = true, 0, null),
        ["update is silent"] = (phone => phone.Demand(42), 300, null),
        ["store is silent"] =
            (phone => Outdated(phone).Answers("GetInfoAsync", new TaskCompletionSource<AppUpdateInfo>().Task), 15, null),
        ["consent fails"] = (phone => phone.Consent.Answers("UpdateAsync", Refusal), 0, null),
        ["consent throws"] = (phone => phone.Consent.IsBroken = true, 0, Broken),
        ["consent is silent"] = (phone => phone.Consent.Answers("UpdateAsync", Silence), 10, null),
        ["consent form is silent"] = (phone => phone.Consent.Answers("ShowFormIfRequiredAsync", Silence), 10, null),
        ["progression throws"] = (phone => phone.Progression.IsBroken = true, 0, Broken),
        ["progression is silent"] = (phone => phone.Progression.Does("Initialize", _ => { }), 10, null),
        ["product throws"] = (phone => phone.Product.IsBroken = true, 0, Broken),
        ["online fails"] =
            (phone => phone.Online.Answers("InitializeAsync", Task.FromException(new IOException("down"))), 0, "down"),
        ["online throws"] = (phone => phone.Online.IsBroken = true, 0, Broken),
        ["online is silent"] = (phone => phone.Online.Answers("InitializeAsync", Silence), 0, null),
        ["ads fail"] = (phone => phone.Ads.Does("Initialize", _ => phone.Ads.Raise("InitFailed")), 10, null),
        ["ads throw"] = (phone => phone.Ads.IsBroken = true, 0, Broken),
        ["ads are silent"] = (phone => phone.Ads.Does("Initialize", _ => { }), 10, null),
        ["sign-in fails"] =
            (phone => phone.Social.Does("Authenticate", arguments => ((Action<bool>)arguments[0]!)(false)), 0, null),
        ["sign-in throws"] = (phone => phone.Social.IsBroken = true, 0, Broken),
        ["sign-in is silent"] = (phone => phone.Social.Does("Authenticate", _ => { }), 15, null),
    };

    /// <summary>
    /// Hands over the keys alone; the scripts are delegates, which the test fetches from the table
    /// by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Outages.Keys];

    [Theory, MemberData(nameof(Names))]
    public void The_game_reaches_a_map_after_no_more_than_the_time_out(string outage)
    {
        var (script, wait, error) = Outages[outage];
        // Phone runs the script at the end of Connect, so it overrides the working answers set
        // there.
        using var game = new Phone { Script = script }.Start();
        // Where the row names no error, any logged error fails the test.
        if (error is not null)
            game.ExpectError(error);

        game.Until(() => game.Contexts.meta.hasNextScene, timeout: wait + 5);
        // With no wait, 0.8 + 0.7 is 1.5 s, so the splash's 2.9 s counts; with a wait of 10 s the
        // sum of 11.5 s does.
        Assert.Equal(Math.Max(LeastSplash, StartDelay + wait + FadeOut), game.Seconds, tolerance: 0.5);
        game.Until(() => game.Map == 0, timeout: 3).For(1);
        // Limits how often a lasting failure is logged; an error logged in each frame of the last
        // second would exceed five.
        Assert.InRange(game.Errors.Count, 0, 5);
    }

    [Fact]
    public void Services_that_break_in_play_hold_up_neither_the_frame_nor_the_next_map()
    {
        var phone = new Phone();
        using var game = phone.Start(map: 0).ExpectError(Broken);
        game.WaitForClearScreen();
        foreach (var service in new[] { phone.Ad("Banner"), phone.Backend, phone.Progression, phone.Product, phone.Social })
            service.IsBroken = true;

        game.Contexts.game.CreateEntity().isMapFinished = true;
        game.Step();
        // The achievement is recorded in the profile within one step, even though the social
        // platform throws.
        Assert.True(AchievementSync.Find(game.Contexts.profile, AchievementConstants.ID_LEVEL_TUTORIAL)!.hasAchievementEarnDate);
        game.Until(() => game.Map == 1).For(1);
        Assert.Equal(1, Common.GetMapEntity(1)!.mapAttemptAllTime.Count);
    }

    [Fact]
    public void The_desktop_waits_for_nothing_warns_of_nothing_and_claims_nothing()
    {
        using var game = App.BareMaps.Start();
        var warnings = new List<LogEntry>();
        // Collects every entry that is not mere information, so that errors count as well as
        // warnings.
        game.Runtime.Logged += entry => warnings.AddRange(entry.Level == LogLevel.Info ? [] : [entry]);
        game.Until(() => game.Contexts.meta.hasNextScene);
        Assert.Equal(LeastSplash, game.Seconds, tolerance: 0.1);
        game.Until(() => game.Map == 0).For(1);

        var answers = new List<bool>();
        GameCenterService.Instance.Login(answers.Add);
        GameCenterService.Instance.ReportProgress("9", 100, answers.Add);
        AdMediationService.Instance.ShowRewardedVideo("rewardedVideo", () => answers.Add(true), () => answers.Add(false));
        // The answers are compared without another step, so all three callbacks have to be called
        // during the calls themselves.
        Assert.Equal([false, false, false], answers);
        Assert.Empty(warnings);
    }

    private static StandIn Outdated(Phone phone)
    {
        phone.Demand(42);
        return phone.Updates;
    }
}
