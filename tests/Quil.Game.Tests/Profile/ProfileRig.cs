using System.Diagnostics;

namespace Quil.Game.Tests.Profile;

/// <summary>One machine on which the profile's start-up and systems run alone, and can be launched again and again.</summary>
public sealed class ProfileRig : IDisposable
{
    private static readonly ContentFolder GameContent = new(ContentFolder.Locate());

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quil-");
    private Runtime? runtime;
    private ProfileSystems? systems;

    public string SavePath => Path.Combine(folder.FullName, "Documents", "ProfileLocalStorage");

    /// <summary>What the files kept beside the save hold.</summary>
    public string[] Copies => [.. Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*-?").Order().Select(File.ReadAllText)];

    public List<string> Trouble { get; } = [];
    public ProfileContext Profile => Contexts.sharedInstance.profile;
    public int[] Maps => [.. Profile.GetGroup(ProfileMatcher.Map).GetEntities().Select(map => map.iD.ID).Order()];

    /// <summary>The text of a save, from its entries.</summary>
    public static string Save(params string[] entries) => $$"""{"Entries":[{{string.Join(',', entries)}}]}""";

    /// <summary>The text of an entry. Single quotes in a component's text stand for double ones.</summary>
    public static string Entry(string key, params (int Id, string Text)[] components)
    {
        var stored = components.Prepend((Id: 9, Text: $"{{'CloudKey':'{key}'}}"))
            .Select(component => $$"""{"e":{{component.Id}},"f":"{{component.Text.Replace("'", "\\\"")}}"}""");
        return $$$"""{"Key":"{{{key}}}","Value":{"d":[{{{string.Join(',', stored)}}}]}}""";
    }

    public static string MapEntry(int index) => Entry($"map_{index}", (21, $"{{'ID':{index}}}"), (60, "{}"));

    public ProfileRig With(string save)
    {
        AtomicFile.Write(SavePath, save);
        return this;
    }

    public ProfileRig Launch(ICloudSaveProvider? cloud = null)
    {
        Quit();
        Trouble.Clear();
        runtime = new(new(GameContent, folder.FullName) { StartTime = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc) });
        runtime.Logged += entry => Trouble.AddRange(entry.Level == LogLevel.Info ? [] : [entry.ToString()]);
        if (cloud is not null)
            runtime.Provide(cloud);

        // Files time out in real time, the cloud in the game's.
        var startup = ProfileStartup.ReconcileAsync(signedIn: cloud is not null);
        var waited = Stopwatch.StartNew();
        while (!startup.IsCompleted && (Clock.RealTime < 60 || waited.Elapsed.TotalSeconds < 30))
            Step();
        Assert.True(startup.IsCompletedSuccessfully);

        systems = new(Contexts.sharedInstance);
        systems.Initialize();
        Step();
        return this;
    }

    /// <summary>Runs a tenth of a second for each frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            runtime!.Step(0.1f);
            systems?.Execute();
            systems?.Cleanup();
        }
    }

    public ProfileEntity The(IMatcher<ProfileEntity> matcher) => Assert.Single(Profile.GetGroup(matcher).GetEntities());

    public void FinishMap(int index)
    {
        Profile.CreateNewMap(index + 1);
        Profile.CanSave = Profile.ForceCloudSave = true;
        Step();
    }

    public void Quit()
    {
        runtime?.Dispose();
        (runtime, systems) = (null, null);
    }

    public void Dispose()
    {
        Quit();
        folder.Delete(recursive: true);
    }
}
