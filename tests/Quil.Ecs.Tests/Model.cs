/*
 * Declares the components from which the generator makes the Farm and Barn types for these tests.
 * GeneratorTests spells out the resulting names and indices, so adding or renaming a component
 * here can break it.
 */
using Quil.Ecs;

[assembly: Contexts("Farm", "Barn")]

namespace Quil.Ecs.Tests.Model;

[Farm, Barn, Event(EventTarget.Self), Event(EventTarget.Any, EventType.Removed)]
public sealed class WeightComponent : IComponent { public int Kilos; }

[Farm]
public sealed class TagComponent : IComponent { [PrimaryEntityIndex] public int Number; }

[Farm]
public sealed class PenComponent : IComponent { [EntityIndex] public int Number; }

[Farm, Unique, IndexPin("Farm", 0)]
public sealed class WeatherComponent : IComponent { public string Sky = ""; }

[Farm, Event(EventTarget.Any, priority: 1)]
public sealed class AsleepComponent : IComponent;

[Farm, Unique, FlagPrefix("wants")]
public sealed class RainComponent : IComponent;

public sealed partial class Contexts
{
    public bool IsOpen { get; private set; }

    /// <summary>
    /// True only if the Tag index is already registered when post-constructors run.
    /// </summary>
    [PostConstructor]
    private void Open() => IsOpen = farm.GetEntityIndex(Tag) is not null;
}
