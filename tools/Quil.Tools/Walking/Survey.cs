using System.Numerics;
using Quil.Engine.Assets;
using Quil.Engine.Mathematics;
using Quil.Engine.Physics;
using Quil.Engine.Scenes;
using Quil.Game.Data;
using Quil.Game.Gameplay;
using Quil.Game.Model;

namespace Quil.Tools.Walking;

/// <summary>What a walk may read of the map in play. It lasts for one life of the player.</summary>
internal sealed class Survey(Contexts contexts)
{
    private readonly Vector2[] ground =
        (Stage.FindObject(SnapToGroundSystem.GroundName)?.Get<OutlineCollider>() ?? Stage.Find<OutlineCollider>())?.Points ?? [];

    public GameEntity Player => contexts.game.playerEntity!;
    public Vector2 Position => Player.position.Position.XY;
    public float Health => Player.hasHealth ? Player.health.Health : float.NaN;
    public bool InCinematic => contexts.meta.isInCinematicMode;

    /// <summary>Whether the game has taken the controls away, for a cinematic, a lesson or a catch.</summary>
    public bool IsHeld => InCinematic || Player.isFreezePosition || Player.isDisableMovement;

    public int Color => contexts.profile.GetGroup(ProfileMatcher.ColorIndex).GetSingleEntity()!.colorIndex.ColorIndex;
    public float? ExitX => contexts.game.GetGroup(GameMatcher.MapEnd).GetSingleEntity()?.position.Position.X;

    /// <summary>The distance to the nearest shot, rocket or grenade that is not the player's own.</summary>
    public float Threat => Distance(Nearest(GameMatcher.Damage, IsEnemyShot), Position);

    public float GroundAt(float x)
    {
        var next = 0;
        while (next < ground.Length && ground[next].X < x)
            next++;
        if (next == 0 || next == ground.Length)
            return ground.Length == 0 ? 0 : ground[Math.Max(0, next - 1)].Y;
        var (from, to) = (ground[next - 1], ground[next]);
        return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, x));
    }

    /// <summary>The nearest living entity of a group that passes a test, which is also handed the player.</summary>
    public GameEntity? Nearest(Quil.Ecs.IMatcher<GameEntity> matcher, Func<GameEntity, GameEntity, bool> test, Vector2? to = null)
    {
        GameEntity? nearest = null;
        var place = to ?? Position;
        foreach (var entity in contexts.game.GetGroup(matcher))
        {
            if (entity is { hasPosition: true, isDead: false } && test(entity, Player)
                && Distance(entity, place) < Distance(nearest, place))
                nearest = entity;
        }
        return nearest;
    }

    /// <summary>
    /// A way to get the object that a route names: the nearest of that name or path now, or of that kind when asked.
    /// </summary>
    public Func<SceneObject?> Find(string name, ContentNode source)
    {
        var path = "/" + name;
        var named = Stage.ActiveScene.Roots.ToArray().SelectMany(Family)
            .Where(part => path.EndsWith(part.Name, StringComparison.Ordinal)
                && $"/{part}".EndsWith(path, StringComparison.Ordinal))
            .MinBy(part => Vector2.Distance(part.Position.XY, Position));
        if (named is not null)
            return () => named.SceneObject.IfAlive();

        var kind = ObjectKind.All.FirstOrDefault(kind => kind.Name == name)
            ?? throw source.Error($"there is no object or kind \"{name}\"");
        Func<GameEntity, GameEntity, bool> isOfKind = (entity, _) => entity.iD.ID == kind.ID && entity.hasView;
        return () => (Nearest(GameMatcher.ID, isOfKind)?.view.Value as Behaviour)?.SceneObject;
    }

    private static bool IsEnemyShot(GameEntity shot, GameEntity player) =>
        shot is { isVisible: true } and ({ hasVelocity: true } or { hasExplosion: true })
        && !(shot.hasOwnerRuntimeID && shot.ownerRuntimeID.OwnerRuntimeID == player.runtimeID.RuntimeID);

    private static IEnumerable<Transform> Family(Transform root) => root.Children.ToArray().SelectMany(Family).Prepend(root);

    private static float Distance(GameEntity? entity, Vector2 place) =>
        entity is null ? float.PositiveInfinity : Vector2.Distance(entity.position.Position.XY, place);
}
