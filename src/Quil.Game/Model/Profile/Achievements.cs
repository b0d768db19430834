namespace Quil.Game.Model;

/// <summary>Which achievement the record is of.</summary>
[Profile]
public sealed class AchievementIdComponent : IComponent { public int Id; }

/// <summary>The group by which play grants it.</summary>
[Profile]
public sealed class AchievementGroupIdComponent : IComponent { public int GroupId; }

/// <summary>The count so far.</summary>
[Profile]
public sealed class AchievementValueComponent : IComponent { public float Value; }

/// <summary>The count that earns it.</summary>
[Profile]
public sealed class AchievementMaxValueComponent : IComponent { public float MaxValue; }

/// <summary>The share of the count reached.</summary>
[Profile]
public sealed class AchievementProgressComponent : IComponent { public float Progress; }

/// <summary>Not yet revealed to the player.</summary>
[Profile]
public sealed class AchievementHiddenComponent : IComponent;

/// <summary>Has been earned.</summary>
[Profile]
public sealed class AchievementEarnedComponent : IComponent;

/// <summary>When it was earned.</summary>
[Profile]
public sealed class AchievementEarnDateComponent : IComponent { public long UtcTick; }

/// <summary>When the games service was told of it.</summary>
[Profile]
public sealed class AchievementSyncDateComponent : IComponent { public long UtcTick; }
