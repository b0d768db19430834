/*
 * Translates the words of conditions into delegates that Condition's terms call at each check. Of
 * settles the word while the route's condition is being built, so an unknown one throws there with
 * its place in the source. Plain words read the survey; a word with a dot goes to OfObject, which
 * joins a way to find the object with a way to read its property. The object is sought again at
 * each reading, so it may appear or vanish during the walk.
 */
using System.Numerics;
using Quil.Engine.Animation;
using Quil.Engine.Assets;
using Quil.Engine.Mathematics;
using Quil.Engine.Scenes;
using Quil.Game.Data;
using Quil.Game.Model;

namespace Quil.Tools.Walking;

/// <summary>
/// The words of a route's conditions, each read as a number: 1 and 0 for yes and no, NaN for what is not there.
/// </summary>
internal sealed class Readings(Survey survey, Func<bool> hasArrived)
{
    /// <summary>
    /// Only the first dot splits a word, so "Door.plays.Open" is the object Door with the property
    /// "plays.Open", and an object whose own name has a dot can't be named.
    /// </summary>
    public Func<float> Of(string word, ContentNode source) => word switch
    {
        "true" or "arrived" => () => Truth(hasArrived()),
        "always" => () => 1,
        "x" => () => survey.Position.X,
        "y" => () => survey.Position.Y,
        "health" => () => survey.Health,
        "color" => () => survey.Color,
        "threat" => () => survey.Threat,
        "free" => () => Truth(!survey.IsHeld),
        "frozen" => () => Truth(survey.Player.isFreezePosition),
        "cinematic" => () => Truth(survey.InCinematic),
        "landed" => () => Truth(survey.Player.isLanded),
        "target" => () => Truth(survey.Player.hasTarget),
        _ when word.Split('.', 2) is [var name, var property] => OfObject(survey.Find(name, source), property, source),
        _ => throw source.Error($"expected a word such as health or free, or Object.property, not \"{word}\""),
    };

    private static float Truth(bool fact) => fact ? 1 : 0;

    private static GameEntity? EntityOf(SceneObject thing) => thing.GetInParent<ViewBehaviour>()?.Entity;

    /// <summary>
    /// Looks below the object first, even at inactive drivers, and only then at its parents; null
    /// if there is no driver.
    /// </summary>
    private static ClipState? ClipOf(SceneObject thing) =>
        (thing.GetInChildren<ClipDriver>(includeInactive: true) ?? thing.GetInParent<ClipDriver>())?.Current();

    /// <summary>
    /// An object without a view of its own is gone only when it is missing or inactive. One with a
    /// view is gone also when its entity has been taken away or is dead, even if it is still to be
    /// seen.
    /// </summary>
    private static bool IsGone(SceneObject? thing) =>
        thing is not { ActiveInHierarchy: true }
            || (thing.Get<ViewBehaviour>() is { } view && view.Entity is null or { isDead: true });

    private Func<float> OfObject(Func<SceneObject?> find, string property, ContentNode source)
    {
        // Has to be settled before the general case, which gives NaN for a missing object, whereas
        // here missing means yes.
        if (property is "gone" or "dead")
            return () => Truth(IsGone(find()));

        // Order matters: a component's name is tried last, so "health" is the amount and not
        // whether the component is there. Rotation is signed, so 350 degrees reads as -10. Phase
        // is the share of the clip that has passed: 1.5 seconds of 2 is 0.75. Without a clip, time
        // and phase are NaN but "plays" is 0.
        Func<SceneObject, float> read = property switch
        {
            "x" => thing => thing.Transform.Position.X,
            "y" => thing => thing.Transform.Position.Y,
            "dx" => thing => thing.Transform.Position.X - survey.Position.X,
            "dy" => thing => thing.Transform.Position.Y - survey.Position.Y,
            "distance" => thing => Vector2.Distance(thing.Transform.Position.XY, survey.Position),
            "rotation" => thing => Maths.DeltaAngle(0, thing.Transform.EulerAngles.Z),
            "scale" => thing => thing.Transform.WorldScale.X,
            "active" => thing => Truth(thing.ActiveInHierarchy),
            "health" => thing => EntityOf(thing) is { hasHealth: true } entity ? entity.health.Health : float.NaN,
            "time" => thing => ClipOf(thing)?.Time ?? float.NaN,
            "phase" => thing => ClipOf(thing) is { } clip ? clip.Time / clip.Clip.Length : float.NaN,
            _ when property.Split('.', 2) is ["plays", var clip] =>
                thing => Truth(ClipOf(thing) is { IsPlaying: true } state && state.Name == clip),
            _ when Array.IndexOf(survey.Player.contextInfo.componentNames, property) is >= 0 and var component =>
                thing => Truth(EntityOf(thing)?.HasComponent(component) == true),
            _ => throw source.Error($"expected a property such as x or gone, or a component's name, not \"{property}\""),
        };
        return () => find() is { } thing ? read(thing) : float.NaN;
    }
}
