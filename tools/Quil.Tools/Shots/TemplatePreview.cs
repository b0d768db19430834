using Quil.Engine;
using Quil.Engine.Animation;
using Quil.Engine.Assets;
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Game.Presentation;

namespace Quil.Tools.Shots;

/// <summary>A contact sheet of a template: a row of poses for each of its clips, or many poses of one.</summary>
internal static class TemplatePreview
{
    private const int SheetWidth = 1900;
    private const int PosesOfEach = 6;
    private const int PosesOfOne = 12;
    private const float LongestStep = 1 / 60f;

    /// <summary>Long enough for particles to show.</summary>
    private const float SecondsWithoutClip = 0.5f;

    public static IReadOnlyCollection<string> Save(string name, string? onlyClip, string path)
    {
        using var easel = new Easel();
        var template = Templates.Load(name);
        var all = template.GetAllInChildren<ClipDriver>(includeInactive: true)
            .SelectMany(driver => driver.Clips).SelectMany(set => set.Clips).DistinctBy(clip => clip.Name).ToList();
        var clips = all.FindAll(clip => onlyClip is null || clip.Name == onlyClip);
        if (onlyClip is not null && clips is [])
            throw new ContentException(
                $"{name} has no clip \"{onlyClip}\", only: {string.Join(", ", all.Select(clip => clip.Name))}.");

        var (poses, columns) =
            clips.Count switch { 0 => (1, 1), 1 => (PosesOfOne, PosesOfOne / 3), _ => (PosesOfEach, PosesOfEach) };
        IEnumerable<string> Poses() =>
            clips is [] ? Pose(easel, template, null, poses) : clips.SelectMany(clip => Pose(easel, template, clip, poses));

        // One run finds the room that the poses need, and a second takes their pictures.
        var bounds = Poses().SelectMany(_ => Subject()).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        var hasCamera = template.GetInChildren<Camera>(includeInactive: true) is not null;
        var aspect = hasCamera || bounds.Size.Y == 0
            ? Screen.Aspect
            : Math.Clamp(bounds.Size.X / bounds.Size.Y, 0.8f, Screen.Aspect);
        var height = (int)MathF.Min(Screen.Height, SheetWidth / columns / aspect);
        easel.Frame(bounds, aspect);

        using var sheet = new ContactSheet(Math.Max(1, clips.Count) * poses, columns, (int)(height * aspect), height);
        foreach (var caption in Poses())
            sheet.Add(easel.Capture(), caption);
        sheet.Save(path);
        return Content.Problems;
    }

    /// <summary>
    /// The boxes to keep in view: those of the figure itself, and of its glows and particles only if it is nothing
    /// else.
    /// </summary>
    private static IEnumerable<Bounds> Subject()
    {
        var shown = Stage.FindAll<Renderer>().FindAll(renderer => renderer is { IsRunning: true, Bounds.Size.X: > 0 });
        var solid = shown.FindAll(renderer => renderer is SpriteRenderer or MeshRenderer && renderer.Material!.Additive == 0);
        return (solid is [] ? shown : solid).Select(renderer => renderer.Bounds);
    }

    /// <summary>Holds a copy of the template in each pose in turn, and gives its caption.</summary>
    private static IEnumerable<string> Pose(Easel easel, SceneObject template, Clip? clip, int poses)
    {
        var scene = new Scene("Preview");
        var copy = template.Clone(new SceneObject("Subject", scene).Transform);
        copy.Active = true;
        foreach (var behaviour in copy.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            // Of the game's own behaviours, only the one that shows a camera its far scenery is needed without it.
            behaviour.Enabled &= behaviour.GetType().Assembly == typeof(Behaviour).Assembly || behaviour is CameraBlitBehaviour;
            if (clip is not null && behaviour is ClipDriver driver && driver.Clips.Any(set => set.Clips.Contains(clip)))
            {
                driver.Enabled = false;
                driver.SceneObject.Add(new ClipPlayer { Clips = driver.Clips, Default = clip.Name });
            }
        }
        Stage.Load(scene);

        var interval = clip is null ? SecondsWithoutClip : clip.Length / clip.Speed / (clip.Loops ? poses : poses - 1);
        for (var pose = 0; pose < poses; pose++)
        {
            var seconds = pose > 0 || clip is null ? interval : 0;
            var steps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep));
            for (var step = 0; step < steps; step++)
                easel.Runtime.Step(seconds / steps);
            yield return clip is null ? template.Name : FormattableString.Invariant($"{clip.Name}  {pose * interval:0.00} s");
        }
        Stage.Unload(scene);
    }
}
