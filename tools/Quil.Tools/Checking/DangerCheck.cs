using System.Globalization;
using Quil.Engine.Mathematics;
using Quil.Engine.Rendering;
using Quil.Engine.Scenes;
using Quil.Game.Data;
using Quil.Game.Enemies;
using Quil.Game.Gameplay;
using Quil.Game.Model;

namespace Quil.Tools.Checking;

/// <summary>
/// Holds all that can hurt to one saturated warning red before it strikes: vision fields, sight zones and the rims of
/// radiation, and whatever kills or hurts on touch. Nothing harmless that gives light may wear that red.
/// </summary>
public static class DangerCheck
{
    /// <summary>How far the hue of the warning red may stray either side of pure red, in degrees.</summary>
    private const float HueReach = 12;

    private const float LeastSaturation = 0.65f;
    private const float LeastBrightness = 0.75f;

    private static readonly string? EnemiesNamespace = typeof(CircleShapeGenerator).Namespace;

    /// <summary>The material key of the hot edge that the hazard material draws along a silhouette.</summary>
    private const string RimName = "_Rim";

    private static readonly int ShotLayer = Layers.IndexOf("EnemyShot");

    private static readonly HashSet<string> LightMaterials = ["light", "halo", "glow", "marker-glow"];

    /// <summary>Whether a colour is of the warning red, whatever its alpha.</summary>
    public static bool IsDanger(Color color)
    {
        var (high, low) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        if (high < LeastBrightness || high - low < LeastSaturation * high || color.R < high)
            return false;
        var hue = 60 * (color.G - color.B) / (high - low);
        return MathF.Abs(hue) <= HueReach;
    }

    /// <summary>What breaks the rule in a template or a map, said as "file:1: path ...".</summary>
    public static IEnumerable<string> Faults(string file, IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            foreach (var field in root.GetAllInChildren<CircleShapeGenerator>(includeInactive: true))
            {
                if (field.MeshMaterial is { } material && !IsDanger(material.Color))
                    yield return Say(file, field.SceneObject, "a vision field", material.Color);
            }
            foreach (var disc in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            {
                if (IsSightZone(disc.SceneObject) && !IsDanger(disc.Color))
                    yield return Say(file, disc.SceneObject, "a sight zone", disc.Color);
            }
            foreach (var marker in root.GetAllInChildren<Marker>(includeInactive: true))
            {
                if (marker.MarkerBackgroundRenderer is SpriteRenderer rim && !IsDanger(rim.Color))
                    yield return Say(file, rim.SceneObject, "the rim of radiation", rim.Color);
            }
            foreach (var holder in root.GetAllInChildren<Components>(includeInactive: true))
            {
                if (HurtsOnTouch(holder) && !IsUnlaidTerrain(holder.SceneObject) && !WearsWarning(Root(holder.SceneObject)))
                    yield return $"{file}:1: {holder.SceneObject} hurts on touch, and wears nothing of the warning red";
            }
            if (root.Layer == ShotLayer && !WearsWarning(root))
                yield return $"{file}:1: {root} is thrown at the player, and wears nothing of the warning red";
            foreach (var light in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            {
                if (IsLight(light) && IsDanger(light.Color) && !IsWithinDanger(light.SceneObject))
                    yield return Say(file, light.SceneObject, "a harmless light", light.Color, harmless: true);
            }
            foreach (var sky in root.GetAllInChildren<Atmosphere>(includeInactive: true))
            {
                foreach (var (part, color) in SkyLights(sky))
                {
                    if (IsDanger(color))
                        yield return Say(file, sky.SceneObject, $"the sky's {part}", color, harmless: true);
                }
            }
            foreach (var emitter in root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            {
                if (IsWithinDanger(emitter.SceneObject))
                    continue;
                // A particle is its emitter's colour tinted by its age's, so each step of the ramp is a colour it wears.
                Color[] ramp = emitter.ColorOverLife.Length == 0 ? [Color.White] : emitter.ColorOverLife;
                foreach (var tint in ramp.Select(step => emitter.Color * step).Where(IsDanger).Take(1))
                    yield return Say(file, emitter.SceneObject, "a harmless emitter", tint, harmless: true);
            }
        }
    }

    private static bool HurtsOnTouch(Components holder) => holder.All.Exists(component =>
        component is KillOnContactComponent or DamageOnContactComponent || component is HealComponent { Heal: < 0 });

    /// <summary>A terrain's template has no shape until a map lays it, with whatever warns of it set on it.</summary>
    private static bool IsUnlaidTerrain(SceneObject thing) =>
        thing.Get<MeshRenderer>() is { Mesh: null } && thing.Transform.Parent is null && thing.Transform.Children.Count == 0;

    private static SceneObject Root(SceneObject thing)
    {
        var root = thing.Transform;
        while (root.Parent is { } parent)
            root = parent;
        return root.SceneObject;
    }

    /// <summary>
    /// Whether something that hurts shows it, in itself or in the machine it is part of: a hot edge, a red light, red sparks, a field
    /// of sight, the rim of radiation or the core of poison.
    /// </summary>
    private static bool WearsWarning(SceneObject thing)
    {
        foreach (var renderer in thing.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var tint = renderer switch
            {
                SpriteRenderer sprite => sprite.Color,
                MeshRenderer mesh => mesh.Color,
                _ => Color.White,
            };
            if (renderer.Material is { } material
                && (IsDanger(tint * material.Color) || IsDanger(material.GetColor(RimName))))
                return true;
        }
        foreach (var emitter in thing.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            Color[] ramp = emitter.ColorOverLife.Length == 0 ? [Color.White] : emitter.ColorOverLife;
            if (ramp.Any(step => IsDanger(emitter.Color * step)))
                return true;
        }
        return thing.GetAllInChildren<CircleShapeGenerator>(includeInactive: true)
                .Any(field => field.MeshMaterial is { } material && IsDanger(material.Color))
            || thing.GetAllInChildren<Marker>(includeInactive: true).Any()
            || thing.GetAllInChildren<QuilFoodViewBehaviour>(includeInactive: true).Any(food => IsDanger(food.PoisonCore));
    }

    /// <summary>The colours a map's atmosphere washes its screens in, which sit behind every danger.</summary>
    private static IEnumerable<(string Part, Color Color)> SkyLights(Atmosphere sky) =>
        [("top", sky.SkyTop), ("horizon", sky.SkyHorizon), ("bottom", sky.SkyBottom), ("glow", sky.Glow), ("fog", sky.Fog)];

    private static bool IsSightZone(SceneObject thing) =>
        thing.Get<SightZoneViewBehaviour>() is not null
        || (thing.Get<Components>() is { } components && components.All.Exists(component => component is SightComponent));

    private static bool IsLight(SpriteRenderer renderer) =>
        (renderer.Material is { } material && LightMaterials.Contains(material.Name))
        || (renderer.Sprite?.Name.StartsWith("light/", StringComparison.Ordinal) ?? false);

    /// <summary>
    /// Whether it belongs to something that hurts, such as a train's signal, a drone's eye or the glow of whatever radiates
    /// in a marker. A machine's eye is its own
    /// even in a cut-scene or on the horizon, where its double does no harm.
    /// </summary>
    private static bool IsWithinDanger(SceneObject thing)
    {
        if (thing.Name == "Eye")
            return true;
        return Hurts(Root(thing).Transform);
    }

    private static bool Hurts(Transform part)
    {
        var holder = part.SceneObject;
        if (holder.Layer == GameLayers.ENEMY_LAYER || IsSightZone(holder)
            || (holder.Get<Components>() is { } components && HurtsOnTouch(components)))
            return true;
        // A bolt or a falling stone hurts from the layer of what is thrown at the player.
        if (holder.Layer == ShotLayer)
            return true;
        foreach (var behaviour in holder.Behaviours)
        {
            if (behaviour is Marker or MarkerEntityListenerBehaviour || behaviour.GetType().Namespace == EnemiesNamespace)
                return true;
        }
        foreach (var child in part.Children)
        {
            if (Hurts(child))
                return true;
        }
        return false;
    }

    private static string Say(string file, SceneObject thing, string what, Color color, bool harmless = false) =>
        harmless
            ? $"{file}:1: {thing} is {what}, and must not wear the warning red ({Hex(color)})"
            : $"{file}:1: {thing} is {what}, and must wear the warning red, not {Hex(color)}";

    private static string Hex(Color color) => string.Create(CultureInfo.InvariantCulture,
        $"#{(int)MathF.Round(color.R * 255):x2}{(int)MathF.Round(color.G * 255):x2}{(int)MathF.Round(color.B * 255):x2}");
}
