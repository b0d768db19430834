using System.Numerics;
using Quil.Engine;
using Quil.Engine.Assets;
using Quil.Engine.Desktop;
using Quil.Engine.Input;
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Engine.UI;
using Quil.Game.Model;
using Quil.Game.Presentation;
using Quil.Tools.Sessions;

namespace Quil.Tools.Shots;

/// <summary>Pictures of a map from along its camera's path, with the player left at the start.</summary>
internal sealed class MapShots : IDisposable
{
    private const float LongestCinematic = 120;
    private const float SettlingSeconds = 0.5f;
    private const float LessonSeconds = 2;
    private const float ReloadSeconds = 15;
    private const int SheetColumns = 4;
    private const int CellWidth = 480;
    private const int CellHeight = 270;

    private readonly GameSession game;
    private readonly OffscreenDisplay display;

    public MapShots(int map)
    {
        game = new(new() { Map = map });
        display = new();
        game.WaitForClearScreen();
        game.StepUntil(() => !game.Contexts.meta.isInCinematicMode, LongestCinematic);
        game.Wait(SettlingSeconds);
    }

    public IReadOnlyCollection<string> Problems => [.. game.Errors.Select(error => error.ToString()).Distinct()];

    private IEnumerable<Vector3[]> Paths =>
        game.Contexts.game.GetGroup(GameMatcher.CameraSection).GetEntities() is [_, ..] sections
        ? sections.Select(section => section.points.Points)
        : throw new ContentException("The map has no camera section.");

    /// <summary>Saves the view at an x, or without one the picture that the player starts with.</summary>
    public void SaveOne(float? x, string path)
    {
        if (x is not null)
            LookAt(x.Value);
        display.Capture().SavePng(path);
    }

    public Snapshot CaptureAt(float x)
    {
        LookAt(x);
        return display.Capture();
    }

    /// <summary>The middle of each of the views that together show the whole map.</summary>
    public List<float> Stops()
    {
        float WidthAt(float x) => Camera.Main!.ViewSizeAt(MathF.Max(1, -ViewpointAt(x).Z)).X;

        // Paths overrun the walls at a map's ends, so their very ends are never the middle of the view.
        var (start, end) = (Paths.Min(points => points[0].X), Paths.Max(points => points[^1].X));
        (start, end) = (start + WidthAt(start) / 2, end - WidthAt(end) / 2);
        var stops = new List<float> { start };
        while (stops[^1] < end)
            stops.Add(MathF.Min(end, stops[^1] + WidthAt(stops[^1])));

        // A last view that would mostly repeat the one before it is left out, and the others share out the overlap,
        // so that no two views show much the same.
        if (stops.Count > 2 && end - stops[^2] < WidthAt(end) / 2)
            stops.RemoveAt(stops.Count - 1);
        var count = stops.Count;
        return count < 2 ? stops : [.. Enumerable.Range(0, count).Select(i => start + (end - start) * i / (count - 1))];
    }

    public void SaveSheet(string path)
    {
        var stops = Stops();
        using var sheet = new ContactSheet(stops.Count, SheetColumns, CellWidth, CellHeight);
        foreach (var x in stops)
            sheet.Add(CaptureAt(x), FormattableString.Invariant($"x = {x:0.#}"));
        sheet.Save(path);
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    private Vector3 ViewpointAt(float x)
    {
        var points = Paths.MinBy(points => MathF.Abs(Maths.Clamp(x, points[0].X, points[^1].X) - x))!;
        return CameraMovingStateSystem.PathPoint(points, Maths.InverseLerp(points[0].X, points[^1].X, x)) with { X = x };
    }

    /// <summary>It darkens the map until the player has moved.</summary>
    private void GetPastTheFirstLesson()
    {
        game.Wait(LessonSeconds);
        InputDevices.Keyboard.Press(Key.Right);
        game.Wait(SettlingSeconds);
        InputDevices.Keyboard.Release(Key.Right);
        game.Wait(LessonSeconds);
    }

    private void LookAt(float x)
    {
        // The player waits at the start while the camera goes along, and may be killed there: a death reloads the
        // map, and the view is taken again once the reload has put the camera back on the player.
        const int Tries = 3;
        for (var tries = 1; !TryLookAt(x) && tries < Tries; tries++)
            game.StepUntil(() => game.Contexts.game.playerEntity is { isDead: false }, ReloadSeconds);
        foreach (var canvas in Stage.FindAll<Canvas>())
            canvas.Enabled = false;
    }

    private bool TryLookAt(float x)
    {
        var camera = game.Contexts.game.cameraEntity ?? throw new ContentException("The map has no camera.");
        if (camera.hasCameraTarget)
        {
            if (game.Contexts.meta.activeScene.Index == 0)
                GetPastTheFirstLesson();
            // Where the camera follows the mech, a player who is left out of the picture dies.
            game.Contexts.game.playerEntity!.isCheckOnScreen = false;
            camera.RemoveCameraTarget();
        }
        camera.ReplacePosition(ViewpointAt(x));
        foreach (var range in game.Contexts.game.GetGroup(
            GameMatcher.AllOf(GameMatcher.XRange, GameMatcher.TargetSceneObject)).GetEntities())
            range.targetSceneObject.SceneObject.Active = x >= range.xRange.Start && x <= range.xRange.End;
        game.Wait(SettlingSeconds);
        return game.Contexts.game.cameraEntity == camera && game.Contexts.game.playerEntity is { isDead: false };
    }
}
