/*
 * Checks the source generator from two sides. The first three tests look at what it made for this
 * project's own Model.cs, through FarmEntity, FarmMatcher and FarmComponentsLookup. The others run
 * it in memory: Compile wraps a declaration in a tiny world, and Driver runs ModelGenerator over
 * it.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Quil.Ecs.Generator;

namespace Quil.Ecs.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// The in-memory compilations see just these assemblies: three of the running runtime, found
    /// beside the one that holds object, and the one that declares IComponent.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. new[] { "System.Runtime.dll", "System.Collections.dll", "System.Private.CoreLib.dll" }
            .Select(file => Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, file))
            .Append(typeof(IComponent).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Fact]
    public void Data_comes_before_flags_and_each_by_name_around_the_pins()
    {
        // Weather is pinned to 0; by name it would stand between Tag and Weight. Asleep and Rain
        // have no fields, so they come last as flags. Listeners count as data, and Weight's carry
        // the Farm prefix because Weight belongs to two contexts.
        Assert.Equal(
            ["Weather", "AnyAsleepListener", "FarmAnyWeightRemovedListener", "FarmWeightListener", "Pen",
                "Tag", "Weight", "Asleep", "Rain"],
            FarmComponentsLookup.componentNames);
        // Set by the post-constructor in Model.cs, so this shows that it ran.
        Assert.True(new Contexts().IsOpen);
    }

    [Fact]
    public void Every_data_component_listeners_included_has_a_factory_named_for_it_in_index_order()
    {
        var factories = typeof(FarmEntity).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.EndsWith("Factory")).Select(field => field.Name);
        // Seven factories for nine components, as the flags Asleep and Rain get none.
        Assert.Equal(
            ["weatherFactory", "anyAsleepListenerFactory", "farmAnyWeightRemovedListenerFactory", "farmWeightListenerFactory",
                "penFactory", "tagFactory", "weightFactory"],
            factories);
        Assert.NotSame(FarmEntity.weightFactory(), FarmEntity.weightFactory());
    }

    [Fact]
    public void A_component_matcher_is_kept_in_a_field_named_for_it_and_prints_with_names()
    {
        var field = typeof(FarmMatcher).GetField("_matcherWeight", BindingFlags.NonPublic | BindingFlags.Static)!;
        // The property is read before the field, so this holds even if the field is filled only on
        // first use.
        Assert.Same(FarmMatcher.Weight, field.GetValue(null));
        Assert.Same(FarmMatcher.Weight, FarmMatcher.Weight);
        Assert.Equal("AllOf(Weight)", FarmMatcher.Weight.ToString());
    }

    /// <summary>
    /// Sky is the only context in this world, so Moon is unknown. In the first ECS006 case,
    /// AComponent and A both come down to the name A. ECS007 pins the only component to 1, where
    /// just index 0 exists.
    /// </summary>
    [Theory]
    [InlineData("ECS001", "public class AComponent : IComponent;")]
    [InlineData("ECS002", "[Context(\"Moon\")] public class AComponent : IComponent;")]
    [InlineData("ECS003", "[Sky] public class AComponent(int size) : IComponent { public int Size = size; }")]
    [InlineData("ECS003", "[Context(\"Sky\")] public struct AComponent : IComponent;")]
    [InlineData("ECS004", "[Sky] public class AComponent : IComponent { public readonly int Size; }")]
    [InlineData("ECS005", "[Sky, FlagPrefix(\"can\")] public class AComponent : IComponent { public int Size; }")]
    [InlineData("ECS005", "[Sky, Cleanup(CleanupMode.DestroyEntity)] public class AComponent : IComponent;")]
    [InlineData("ECS006", "[Sky] public class AComponent : IComponent; [Sky] public class A : IComponent;")]
    [InlineData("ECS006", "[Sky, Event(EventTarget.Any), Event(EventTarget.Any)] public class AComponent : IComponent;")]
    [InlineData("ECS007", "[Sky, IndexPin(\"Sky\", 1)] public class AComponent : IComponent;")]
    public void A_wrong_declaration_gives_one_diagnostic_and_no_other_error(string id, string declaration)
    {
        Driver().RunGeneratorsAndUpdateCompilation(Compile(declaration), out var generated, out var diagnostics);
        Assert.Equal(id, Assert.Single(diagnostics).Id);
        // The compilation is checked after generation, since the Sky attribute does not exist
        // before it. A rejected declaration must still leave code that compiles.
        Assert.DoesNotContain(generated.GetDiagnostics(), diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);
    }

    [Fact]
    public void An_edit_elsewhere_generates_nothing_anew()
    {
        var compilation = Compile("[Sky, Event(EventTarget.Self)] public class AComponent : IComponent { public int Size; }");
        var edited = compilation.AddSyntaxTrees(CSharpSyntaxTree.ParseText("class Elsewhere;"));
        // A driver is immutable and RunGenerators returns one that holds the cache, so the second
        // run must be chained to the first.
        var result = Driver().RunGenerators(compilation).RunGenerators(edited).GetRunResult().Results[0];
        var output = Assert.Single(result.TrackedOutputSteps.Values.SelectMany(steps => steps).SelectMany(step => step.Outputs));
        // Cached means that the output step was not run again. A step that ran and gave the same
        // result would be Unchanged, and fail here.
        Assert.Equal(IncrementalStepRunReason.Cached, output.Reason);
    }

    /// <summary>
    /// Without step tracking, TrackedOutputSteps would be empty.
    /// </summary>
    private static CSharpGeneratorDriver Driver() => CSharpGeneratorDriver.Create(
        [new ModelGenerator().AsSourceGenerator()], driverOptions: new(default, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// The declaration comes last because C# wants usings, then assembly attributes, then the
    /// namespace. A library needs no Main.
    /// </summary>
    private static CSharpCompilation Compile(string declaration) => CSharpCompilation.Create(
        "World",
        [CSharpSyntaxTree.ParseText($"using Quil.Ecs; [assembly: Contexts(\"Sky\")] namespace World.Model; {declaration}")],
        References,
        new(OutputKind.DynamicallyLinkedLibrary));
}
