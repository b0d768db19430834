/*
 * Checks the entity model against the two lists in Layouts, and checks two promises that the rest
 * of the game leans on: a new TestRuntime starts with fresh contexts, and a position change
 * reaches its listener without allocating. The order tests parse a list with ContentNode and
 * compare it, in sequence, with what a new Contexts reports. The other two drive real entities,
 * one through Contexts.sharedInstance and one through a private Contexts and its GameEventSystems.
 */
using System.Numerics;
using System.Reflection;
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Model;

public sealed class ContextsTests
{
    [Fact]
    public void Contexts_and_their_components_keep_their_order()
    {
        // Entries has to keep the order of the text, because both comparisons below are by
        // position and not by name.
        var expected = ContentNode.Parse(Layouts.Components).Entries;
        var contexts = new Contexts().allContexts;

        Assert.Equal(expected.Select(entry => entry.Key), contexts.Select(context => context.contextInfo.name));
        // Zip stops at the shorter sequence, so a missing context would pass unseen here; the
        // assertion above has already proved that both have the same length.
        foreach (var (entry, context) in expected.Zip(contexts))
            Assert.Equal(entry.Value.Items.Select(name => name.Text), context.contextInfo.componentNames);
    }

    [Fact]
    public void Events_keep_their_order()
    {
        foreach (var (context, expected) in ContentNode.Parse(Layouts.Events).Entries)
        {
            // The type is found by name, so a key in Layouts.Events must match a class: Game leads
            // to GameEventSystems.
            var feature = Activator.CreateInstance(
                typeof(Contexts).Assembly.GetType($"Quil.Game.Model.{context}EventSystems")!, new Contexts());
            // Reflection returns a private field only from the type that declares it, hence
            // typeof(Systems) and not the feature's own type.
            var systems = (List<IExecuteSystem>)typeof(Systems)
                .GetField("executeSystems", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(feature)!;
            Assert.Equal(expected.Items.Select(name => $"{name.Text}EventSystem"),
                systems.Select(system => system.GetType().Name));
        }
    }

    [Fact]
    public void A_second_runtime_shares_no_entities_with_the_first()
    {
        Contexts first;
        using (new TestRuntime())
        {
            first = Contexts.sharedInstance;
            // Setting a flag on a context puts state into it, here in both Game and Meta, so that
            // there is something that could leak into the second runtime.
            first.game.isPlayer = first.meta.isInPausedMode = true;
            Assert.Same(first, Contexts.sharedInstance);
        }

        using var second = new TestRuntime();
        Assert.All(Contexts.sharedInstance.allContexts, context => Assert.Equal(0, context.count));
        Assert.Equal(0, Contexts.sharedInstance.game.CreateEntity().creationIndex);
        // The first contexts keep their player after their runtime is gone: the second runtime
        // gets new contexts, and the old ones are not emptied.
        Assert.True(first.game.isPlayer);
    }

    [Fact]
    public void Moving_an_entity_and_telling_its_listener_allocates_nothing_once_warm()
    {
        var contexts = new Contexts();
        var events = new GameEventSystems(contexts);
        var entity = contexts.game.CreateEntity();
        var listener = new Follower();
        entity.AddGamePositionListener(listener);

        var allocated = 0L;
        for (var frame = 1; frame <= 100; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            entity.ReplacePosition(new(frame, 0, 0));
            events.Execute();
            // Frames 1 to 10 warm things up and count as 0; frames 11 to 100 are added up. A
            // single allocation in those ninety makes the total differ from 0, and X must end at
            // 100, which proves that the listener was told.
            allocated += frame > 10 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
        }

        Assert.Equal((100f, 0L), (listener.X, allocated));
    }

    private sealed class Follower : IGamePositionListener
    {
        public float X { get; private set; }

        public void OnPosition(GameEntity entity, Vector3 position) => X = position.X;
    }
}
