/*
 * Gives six of the contexts a reusable entity list per thread, so that a walk need not allocate
 * its own. Each getter makes the list on a thread's first read, then returns that same list with
 * whatever it still holds.
 */
namespace Quil.Game.Model;

// Scratch lists for walking a group while changing it. Whoever fills one finishes with it before anyone else runs.

public sealed partial class GameContext
{
    /// <summary>
    /// A starting capacity, not a limit: a 1025th entity just makes the list grow.
    /// </summary>
    public const int EntityBufferCount = 1024;

    /// <summary>
    /// Has no initialiser, as one would run on a single thread and leave null on the others.
    /// </summary>
    [ThreadStatic] private static List<GameEntity>? buffer;

    public static List<GameEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}

public sealed partial class CommandContext
{
    public const int EntityBufferCount = 16;

    [ThreadStatic] private static List<CommandEntity>? buffer;

    public static List<CommandEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}

public sealed partial class InputContext
{
    public const int EntityBufferCount = 128;

    [ThreadStatic] private static List<InputEntity>? buffer;

    public static List<InputEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}

public sealed partial class MouseContext
{
    public const int EntityBufferCount = 128;

    [ThreadStatic] private static List<MouseEntity>? buffer;

    public static List<MouseEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}

public sealed partial class ProfileContext
{
    public const int EntityBufferCount = 64;

    [ThreadStatic] private static List<ProfileEntity>? buffer;

    public static List<ProfileEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}

public sealed partial class CheatContext
{
    public const int EntityBufferCount = 1024;

    [ThreadStatic] private static List<CheatEntity>? buffer;

    /// <summary>
    /// Nested code on the same thread gets this very list, so refilling it would spoil the outer
    /// walk.
    /// </summary>
    public static List<CheatEntity> EntityBuffer => buffer ??= new(EntityBufferCount);
}
