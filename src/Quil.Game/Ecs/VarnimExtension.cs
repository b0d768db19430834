/*
 * Subscribes optional callbacks to a context's group in one call, and takes a single entity from a
 * group.
 */
namespace Quil.Game.Ecs;

/// <summary>Short ways to use the game's groups.</summary>
public static class VarnimExtension
{
    public static IGroup<GameEntity> RegisterGroupAction(
        this GameContext context, IMatcher<GameEntity> matcher,
        GroupChanged<GameEntity>? onAdded = null, GroupChanged<GameEntity>? onRemoved = null)
    {
        var group = context.GetGroup(matcher);
        // A null callback adds nothing to the event, so either one may be left out.
        group.OnEntityAdded += onAdded;
        group.OnEntityRemoved += onRemoved;
        return group;
    }

    public static GameEntity? FirstOrDefault(this IGroup<GameEntity> group)
    {
        foreach (var entity in group)
            return entity;
        return null;
    }
}
