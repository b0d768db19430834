/*
 * Checks the two ways an entity gets its components in bulk. JsonEntity writes them to text and a
 * blueprint read from that text puts them on another entity, skipping what it can't use.
 * DatabaseToGameConverter copies them from a kind in the database context.
 */
using System.Numerics;
using Quil.Engine.Tests;
using Quil.Game.Data;

namespace Quil.Game.Tests.Data;

public sealed class JsonEntityTests
{
    [Fact]
    public void The_stored_form_is_fixed_and_reads_back()
    {
        var game = new GameContext();
        var entity = game.CreateEntity();
        entity.isPlayer = entity.isDead = true;
        entity.AddPosition(new(1, 0.1f, 3));
        entity.AddDroppable(1, 2, 3, 4, new(5, 6, 7, 8));
        entity.AddDroneType(DroneType.Patrol);
        entity.AddCamera(null);

        var text = JsonEntity.CreateNew(entity).Serialize();

        // The text is compared letter by letter, so a change in order, number format or component
        // number fails here. Each f is JSON held as a string inside JSON, hence the escaped
        // quotes. Six components are set but five entries are stored, and 33 comes before 30, so
        // the order is not that of the numbers. The literal is broken up for reading and joined
        // again by ReplaceLineEndings.
        Assert.Equal("""
            {"d":[{"e":2,"f":"{}"},{"e":15,"f":"{\"Type\":2}"},
            {"e":16,"f":"{\"MinHealth\":1.0,\"MaxHealth\":2.0,\"MinQuantity\":3,\"MaxQuantity\":4,
            \"Zone\":{\"x\":5.0,\"y\":6.0,\"width\":7.0,\"height\":8.0}}"},
            {"e":33,"f":"{\"Position\":{\"x\":1.0,\"y\":0.1,\"z\":3.0}}"},{"e":30,"f":"{}"}]}
            """.ReplaceLineEndings(""), text);
        var copy = game.CreateEntity();
        copy.ApplyBlueprint(game, JsonEntity.Deserialize(text)!);
        Assert.Equal((new Vector3(1, 0.1f, 3), 8f, true), (copy.position.Position, copy.droppable.Zone.Height, copy.isPlayer));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Faulty_and_foreign_components_are_left_out_and_the_rest_apply(bool replace, float health)
    {
        using var runtime = new TestRuntime();
        var game = new GameContext();
        var entity = game.CreateEntity();

        // Of the eight entries only the two for Health, number 20, can apply. Without replace the
        // first one stays, giving 1, and with it the second wins, giving 2. The unknown field
        // Other is ignored.
        entity.ApplyBlueprint(game, JsonEntity.Deserialize("""
            {"d":[{"e":94,"f":"{}"},{"e":23,"f":"{}"},{"e":17},null,{"e":26,"f":"{\"MaxHealth\":"},{"e":38,"f":"{}"},
            {"e":20,"f":"{\"Health\":1e0,\"Other\":5}"},{"e":20,"f":"{\"Health\":2.0}"}]}
            """)!, replace);

        Assert.Equal(health, Assert.IsType<HealthComponent>(Assert.Single(entity.GetComponents())).Health);
        // Six entries are left out but only two are reported, the cut-off MaxHealth among them.
        Assert.Collection(runtime.Trouble,
            line => Assert.StartsWith("Cannot create component MaxHealthComponent: ", line),
            line => Assert.Contains("SoundVolumeComponent", line));
    }

    [Fact]
    public void Completion_copies_every_component_that_a_kind_can_hold()
    {
        var template = new DatabaseContext().CreateEntity();
        var types = DatabaseComponentsLookup.componentTypes;
        // The ID and the listeners are not expected to be copied. Any other type added to the
        // database must be handled by the converter, or this test fails.
        var held = types.Where(type => type != typeof(IDComponent) && !type.Name.EndsWith("ListenerComponent")).ToList();
        // A component's index is its type's position in componentTypes.
        foreach (var type in held)
            template.AddComponent(Array.IndexOf(types, type), (IComponent)Activator.CreateInstance(type)!);
        var entity = new GameContext().CreateEntity();

        DatabaseToGameConverter.Convert(template, entity);

        Assert.Equal(held.ToHashSet(), entity.GetComponents().Select(component => component.GetType()).ToHashSet());
    }
}
