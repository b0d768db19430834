using System.Runtime.CompilerServices;
using Quil.Engine.Assets;
using Quil.Engine.Input;
using Quil.Tools.Sessions;

namespace Quil.Game.Tests;

/// <summary>The whole game, played by a test through its devices. A logged error that was not expected fails the test.</summary>
public sealed class TestGame : GameSession
{
    private readonly List<string> expectedErrors = [];
    private readonly HashSet<Key> held = [];
    private readonly DirectoryInfo? overlay;
    private bool hasFailed;

    private TestGame(SessionOptions options, DirectoryInfo? overlay) : base(options) => this.overlay = overlay;

    /// <summary>Starts at the first frame of a map, or with none at the splash.</summary>
    /// <param name="files">Content files by path, laid over the game's own.</param>
    public static TestGame Start(int? map = null, bool hard = false, params (string Path, string Text)[] files) =>
        Start(new SessionOptions { Map = map, Hard = hard }, files);

    public static TestGame Start(SessionOptions options, params (string Path, string Text)[] files)
    {
        if (files.Length == 0)
            return new(options, null);

        var overlay = Directory.CreateTempSubdirectory("quil-content-");
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(overlay.FullName, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        return new(options with { Content = new(overlay.FullName, ContentFolder.Locate()) }, overlay);
    }

    /// <summary>Holds keys down until the end of the next <see cref="Until"/> or <see cref="For"/>.</summary>
    public TestGame Hold(params Key[] keys)
    {
        foreach (var key in keys.Where(held.Add))
            InputDevices.Keyboard.Press(key);
        return this;
    }

    /// <summary>Presses a key and lets it go, and gives the game time to answer.</summary>
    public TestGame Tap(Key key)
    {
        InputDevices.Keyboard.Tap(key);
        Step(3);
        return this;
    }

    public TestGame Until(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string wanted = "")
    {
        if (!StepUntil(condition, timeout))
            Fail($"After {timeout} s it was still not so that {wanted}.");
        return LetGo();
    }

    public TestGame For(float seconds)
    {
        Wait(seconds);
        return LetGo();
    }

    /// <summary>Runs until the map that is in play has been left and the same or another one has begun.</summary>
    public TestGame WaitForRespawn() => Until(() => Map is null).Until(() => Map is not null);

    /// <summary>Allows errors whose message holds the text, and fails the test if none is logged.</summary>
    public TestGame ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        overlay?.Delete(recursive: true);
        if (hasFailed)
            return;
        AfterFrame();
        foreach (var text in expectedErrors)
            Assert.Contains(Errors, error => error.Message.Contains(text));
    }

    protected override void AfterFrame()
    {
        if (Errors.Count > 0)
            FailOnUnexpectedError();
    }

    private void FailOnUnexpectedError()
    {
        foreach (var error in Errors.Where(error => !expectedErrors.Exists(error.Message.Contains)))
            Fail(error.ToString());
    }

    private void Fail(string message)
    {
        hasFailed = true;
        Assert.Fail(message);
    }

    private TestGame LetGo()
    {
        foreach (var key in held)
            InputDevices.Keyboard.Release(key);
        held.Clear();
        return this;
    }
}
