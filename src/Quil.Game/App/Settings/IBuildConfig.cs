namespace Quil.Game.App;

/// <summary>A setting that belongs to a build configuration.</summary>
public interface IBuildConfig
{
    /// <summary>Whether the setting is complete enough to build with.</summary>
    bool IsValid => true;

    /// <summary>Runs when the setting's configuration is switched on or off; most settings have nothing to do then.</summary>
    void OnSwitchConfig(bool on) { }
}

/// <summary>A setting that only the packaging of the game reads.</summary>
public interface IEditorBuildConfig : IBuildConfig;

/// <summary>A setting of which a configuration holds at most one.</summary>
public interface ISingletonBuildConfig;

/// <summary>A setting that is switched together with the others of its group.</summary>
public interface IBuildConfigGroup
{
    int Group { get; }
}

/// <summary>A setting whose switch may need the game compiled again.</summary>
public interface ICompilationBuildConfig
{
    bool TriggeredRecompilation { get; }
}

/// <summary>A setting that adds to the record of what a build holds.</summary>
public interface ILedgerContributor
{
    void ContributeToLedger();
}

/// <summary>Marks a setting that ships with the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class IncludeBuildAttribute : Attribute;

/// <summary>Names another setting that the marked one needs.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireBuildConfigAttribute(Type type) : Attribute
{
    public readonly Type Type = type;
}

/// <summary>Says what a new file of a setting is called, and where an editor offers it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AuthoringEntryAttribute(string fileName, string menuPath) : Attribute
{
    public string FileName => fileName;
    public string MenuPath => menuPath;
}
