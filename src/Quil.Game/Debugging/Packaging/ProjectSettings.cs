namespace Quil.Game.Debugging;

// What the packaging of the game adds to the project or switches in it. The running game reads none of these.

/// <summary>The packages that a configuration needs.</summary>
[AuthoringEntry("AddPackageSetting", "Settings/AddPackageSetting")]
public sealed class AddPackageSetting : CatalogAsset<AddPackageSetting>, IEditorBuildConfig, IBuildConfigGroup, ILedgerContributor
{
    public const int GROUP_ID = -300;

    public List<Package> Packages = [];

    public enum DirectoryType { RegistryPackage, PackagesFolder, AssetsFolder }

    public int Group => GROUP_ID;
    public bool IsValid => Packages.Count > 0;

    public void ContributeToLedger() { }

    /// <summary>One package, and where it comes from.</summary>
    public sealed class Package
    {
        public DirectoryType Type;
        public string Key = "", URL = "";
    }
}

/// <summary>A symbol that a configuration is compiled with.</summary>
[IncludeBuild, AuthoringEntry("DefineSetting", "Settings/DefineSetting")]
public sealed class DefineSetting
    : CatalogAsset<DefineSetting>, IEditorBuildConfig, ICompilationBuildConfig, IBuildConfigGroup, ILedgerContributor
{
    public string? Value;

    public int Group => -100;
    public bool TriggeredRecompilation => false;
    public bool IsValid => !string.IsNullOrEmpty(Value);

    public void ContributeToLedger() { }
}

/// <summary>The folders that only this configuration has.</summary>
[AuthoringEntry("EnableDirectorySetting", "Settings/EnableDirectorySetting")]
public sealed class EnableDirectorySetting : CatalogAsset<EnableDirectorySetting>, IEditorBuildConfig
{
    public List<string> Directories = [];

    public bool IsValid => Directories.Count > 0 && !Directories.Exists(string.IsNullOrEmpty);
}

/// <summary>The files that a configuration switches on or off.</summary>
[AuthoringEntry("EnableFileSetting", "Settings/EnableFileSetting")]
public sealed class EnableFileSetting : CatalogAsset<EnableFileSetting>, IEditorBuildConfig
{
    public const string DISABLED_TAG = ".DISABLED";

    public List<FileEntry> Files = [];

    public bool IsValid => Files.Count > 0 && !Files.Exists(file => string.IsNullOrEmpty(file.FileGuid));

    /// <summary>One file, and whether it is on.</summary>
    public sealed class FileEntry
    {
        public string? FileGuid;
        public bool Enabled;
    }
}

/// <summary>Where the constants for the physics layers are written.</summary>
[AuthoringEntry("PhysicsLayerGeneratorSettings", "Settings/Editor/PhysicsLayerGeneratorSettings")]
public sealed class PhysicsLayerGeneratorSettings : CatalogAsset<PhysicsLayerGeneratorSettings>, IEditorBuildConfig
{
    public EditorFileReference? OutputDirectory;
    public string GeneratedNamespace = "", GeneratedClassName = "";
}

/// <summary>A variant of a platform that is packaged apart.</summary>
public abstract class BuildConfigSubPlatformType
{
    public virtual bool IsValid() => true;

    public abstract string Key();
}
