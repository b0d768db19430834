/*
 * Checks the developer tools: profiler, file logger, code stripper, generator marks, command-line
 * build data, content loading, and listeners bound from code. xUnit makes a new instance for each
 * test, so each gets its own TestRuntime, whose data folder holds the files that the logger and
 * stripper tests read and write. Faults that the tools report, rather than throw, are read from
 * the runtime's Trouble list. Dispose ends the runtime after the test, so nothing may be read from
 * it later.
 */
using System.Reflection;
using Quil.Engine.Tests;
using Quil.Game.Debugging;

namespace Quil.Game.Tests.Debugging;

public sealed class DeveloperToolTests : IDisposable
{
    /// <summary>
    /// The runtime starts with one content entry that sets a signing password; only the signing
    /// test loads it, but it is present for the whole class.
    /// </summary>
    private readonly TestRuntime runtime = new(("settings/Signing.yaml", "{ type: AndroidKeystoreSetting, KeyStorePass: hush }"));

    /// <summary>
    /// Reading this creates the folder when it is missing and otherwise returns the existing one,
    /// so a test may use it before anything has been written.
    /// </summary>
    private string Folder => Directory.CreateDirectory(runtime.Runtime.DataFolder).FullName;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_profiler_knows_its_minimum_without_a_reset()
    {
        var time = new TickingTime(0);
        // Measure reads the clock before and after the action, and the action sets the step of the
        // second read. The span therefore equals ticks whatever the first read added: 5, 3 and 4
        // give a total of 12 and an average of 4. A minimum that began at 0 would never rise to 3.
        var profiler = new SWProfiler(time);
        foreach (var ticks in new[] { 5, 3, 4 })
            profiler.Measure(() => time.Nanoseconds = ticks);

        Assert.Equal("Last: 4 | Min: 3 | Max: 5 | AVG: 4 | Total: 12 | Frames: 3", profiler.ToString());
    }

    [Fact]
    public void The_file_logger_reports_a_failure_and_tries_again()
    {
        var path = Path.Combine(Folder, "ps5_debug_log.txt");
        // A directory at the log's own path makes opening the file fail, which forces the logger's
        // error path without touching permissions.
        Directory.CreateDirectory(path);
        Logger.Log("lost");
        Assert.StartsWith("[Logger] Failed to initialize log file: ", runtime.Trouble[0]);

        // Once the path is free, the next message must open the file. The expected text begins
        // with the header and then "x", so "lost" is dropped and not queued for later.
        Directory.Delete(path);
        Logger.Warn("x");
        Logger.Log("y");
        Assert.Matches(
            @"^\[Logger\] Log initialized at .+\n[\d:]{8} - \[WARN\] x\n[\d:]{8} - \[LOG\] y\n$", File.ReadAllText(path));
    }

    /// <summary>
    /// In the expected text "|" stands for a line break. With the rest kept, unused fields go
    /// behind NO_STRIP, and if no field is used the whole type does; without it they are left out.
    /// The last case mentions A, but its source lacks the filter word "Use", so A does not count as
    /// used.
    /// </summary>
    [Theory]
    [InlineData("Use(B, C)", "N", true, "#if HOST_EDITOR|#define NO_STRIP|#endif||namespace N|{||"
        + "    public partial class T|    {||        int B;|        int C;||#if NO_STRIP|        int A;|#endif||    }|}|")]
    [InlineData("Use()", "", true, "#if HOST_EDITOR|#define NO_STRIP|#endif||#if NO_STRIP|public partial class T|{||"
        + "    int A;|    int B;|    int C;||}|#endif")]
    [InlineData("Use(C)", "", false, "public partial class T|{||    int C;||}|")]
    [InlineData("Other(A)", "", false, "public partial class T|{|||}|")]
    public void The_stripper_ships_only_used_lines_and_writes_once(string source, string space, bool keepsRest, string expected)
    {
        File.WriteAllText(Path.Combine(Folder, "Source.cs"), source);
        var path = Path.Combine(Folder, "Generated.cs");
        // The fields are handed over as C, A, B, while the output lists them by SortKey, so the
        // expected order also proves the sorting.
        UnusedCodeHelper Field(string name) => new() { Line = $"int {name};", SearchKey = name, SortKey = name };
        bool Generate() => UnusedCodeStripper.Generate(
            new()
            {
                NameSpace = space,
                TypeName = "T",
                AbsolutePath = path,
                EmitEditorOnlyFields = keepsRest,
                SourceFileFilter = keepsRest ? null : "Use",
                Codes = [Field("C"), Field("A"), Field("B")],
            },
            SourceFileAnalyzer.FindUnder(Folder));

        // The output lands in the folder that is searched, so the second call runs with the
        // generated file present. It must still arrive at the same text and return false for
        // having nothing to write.
        Assert.True(Generate());
        Assert.False(Generate());
        Assert.Equal(expected.Replace("|", "\r\n"), File.ReadAllText(path));
    }

    [Fact]
    public void The_generators_find_their_marks_where_the_start_up_and_the_animators_need_them()
    {
        // RoutineHandler is appended by hand because the scan covers only the assembly that holds
        // AppController. GetMethods without flags returns public methods only, so a start-up
        // method must be public to appear here.
        var types = typeof(AppController).Assembly.GetTypes().Append(typeof(RoutineHandler)).ToArray();
        var starts = types.SelectMany(type => type.GetMethods())
            .Select(method => (method, mark: method.GetCustomAttribute<RuntimeInitializeMethodAttribute>()))
            .Where(found => found.mark is not null)
            .OrderBy(found => found.mark!.Order).ThenBy(found => found.method.DeclaringType!.Name, StringComparer.Ordinal)
            .Select(found => $"{found.method.DeclaringType!.Name}.{found.method.Name} {found.mark!.Order}");
        Assert.Equal(
            [$"RoutineHandler.Initialize {int.MinValue}", "AndroidInputProxy.InitializePlugin 0",
                "NativeDialogAndroidClient.RegisterInterface 0", "RateHelper.Init 0", "AppInitializer.AfterSceneLoad 10"],
            starts);

        string Hashes<T>() => string.Join(' ', typeof(T).GetCustomAttributes<CachedAnimHashAttribute>().Select(mark => mark.AnimName));
        Assert.Equal("IsHit IsAttacking", Hashes<Quil.Game.Enemies.DroneBossViewBehaviour>());
        Assert.Equal("IsPursuing IsPatroling PatrolAnimRandomSeed IsDead IsAttacking",
            Hashes<Quil.Game.Enemies.DroneAnimatorEntityListenerBehaviour>());
        Assert.Equal(11, types.Count(type => type.GetCustomAttribute<ConstSettingsTemplateAttribute>() is not null));
        Assert.False(typeof(LogoConstants).GetCustomAttribute<ConstSettingsTemplateAttribute>()!.AllowDebugMode);
    }

    [Fact]
    public void Build_information_comes_from_the_command_line()
    {
        // SetArgs supplies a key with a value and AppendArgs adds a bare flag. The flag reads as
        // true, and an option that was not given, such as the output file, stays null.
        CommandLineArgParser.SetArgs("-releaseType", "Store");
        CommandLineArgParser.AppendArgs("-append");

        var build = BuildInformationData.GetCurrent();

        Assert.Equal(("Store", true, null), (build.ReleaseType, build.Append, build.OutputFile));
        // "-append" has no value after it, so the fallback 7 is returned. "-releaseType" does have
        // one, but "Store" is not a number, so parsing throws and does not fall back.
        Assert.Equal(7, CommandLineArgParser.GetIntKey("-append", 7));
        Assert.Throws<FormatException>(() => CommandLineArgParser.GetIntKey("-releaseType"));
    }

    [Fact]
    public void A_signing_secret_cannot_be_kept_in_content()
    {
        // Loading must not hand over the configured password, and the single trouble entry that
        // this causes must not repeat it, since reports may end up in logs.
        Assert.NotEqual("hush", Content.Load<AndroidKeystoreSetting>("Signing").KeyStorePass);
        Assert.DoesNotContain("hush", Assert.Single(runtime.Trouble));
    }

    [Fact]
    public void File_references_that_differ_only_in_name_are_one_key()
    {
        var reference = EditorFileReference.ToTemplate("a/b");
        // The set holds three references but counts two: changing Name leaves the key equal, while
        // changing LocalIdentifier makes a new one.
        HashSet<EditorFileReference> keys = [reference, reference with { Name = "c" }, reference with { LocalIdentifier = 1 }];
        Assert.Equal(2, keys.Count);
    }

    [Fact]
    public void A_call_bound_from_code_reaches_a_behaviour_elsewhere_with_its_number()
    {
        var button = new SceneObject().Add<Button>();
        var harness = new SceneObject().Add<InputPerfController>();
        // Binding the same target and method again replaces the earlier listener, hence one
        // OnClick entry. The later argument wins, and index 2 is the third scenario, S3. Button
        // and harness sit on separate scene objects, so the target must be held by reference and
        // not looked up beside the button.
        HostExtension.SetButtonPersistentListener(button, harness, nameof(harness.SelectScenario), 1);
        HostExtension.SetButtonPersistentListener(button, harness, nameof(harness.SelectScenario), 2);

        button.OnSubmit(new());

        Assert.Equal(("S3", 1), (harness.ActiveScenario?.Id, button.OnClick.Length));
    }
}
