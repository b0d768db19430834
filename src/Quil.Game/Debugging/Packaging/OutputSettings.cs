using System.ComponentModel;

namespace Quil.Game.Debugging;

// What kind of package is made, where, and under which name. The running game reads none of these.

/// <summary>The folder that packages are written to.</summary>
[AuthoringEntry("BuildPathSettings", "Settings/BuildPathSettings")]
public sealed class BuildPathSettings : CatalogAsset<BuildPathSettings>, IEditorBuildConfig
{
    [Description("Available keywords: {ProjectPath}\n {ReleaseType} and {ProductName} are automatically added at the end")]
    public string BuildPath = "";

    public string ResolvedBuildPath =>
        BuildPath.Replace("{ProjectPath}", PathHelper.ProjectDir).Replace('\\', '/').Replace("//", "/");
}

/// <summary>How native code is compiled.</summary>
[AuthoringEntry("NativeBuildSetting", "Settings/NativeBuildSetting")]
public sealed class NativeBuildSetting : CatalogAsset<NativeBuildSetting>, IBuildConfig
{
    public int NativeCompilerConfigurationType, NativeCodeGenerationType;
}

/// <summary>Whether a package is for developers, and whether it is compiled to native code.</summary>
[AuthoringEntry("ReleaseTypeSetting", "Settings/ReleaseTypeSetting")]
public sealed class ReleaseTypeSetting : CatalogAsset<ReleaseTypeSetting>, IBuildConfig, ISingletonBuildConfig
{
    public bool IsDevelopmentBuild, IsNative;
}

/// <summary>What a store knows the game by.</summary>
[IncludeBuild, AuthoringEntry("StoreApplicationIdentifierSetting", "Settings/StoreApplicationIdentifierSetting")]
public sealed class StoreApplicationIdentifierSetting : DataAsset, IBuildConfig
{
    public string? ApplicationIdentifier;

    public bool IsValid => !string.IsNullOrEmpty(ApplicationIdentifier);
}

/// <summary>The version under which a package goes to a store.</summary>
[IncludeBuild, AuthoringEntry("StoreVersionSetting", "Settings/StoreVersionSetting")]
public sealed class StoreVersionSetting : CatalogAsset<StoreVersionSetting>
{
    public string MainVersion = "", SubVersion = "", PatchVersion = "";
    public bool OverridePipelineNumber;
    public string PipelineNumber = "";

    [Description("How the Android versionCode is built.\n"
        + "ON (default) = Legacy: concatenate Main+Sub+CPU+HW+pipeline. E.g. 1.1 / ARM64 / ASTC / pipeline 08932 -> 112608932. "
        + "NOT monotonic: an old '0.40.x' build yields 403608653, which is larger than a '1.1.x' build.\n"
        + "OFF = Pipeline-based: AndroidVersionCodeBase + pipeline*100 + (HW*10 + CPU). "
        + "E.g. 500000000 + 8932*100 + 62 = 500893262. Always increasing.")]
    public bool UseLegacyVersionCode = true;

    [Description("Base for the pipeline-based versionCode (used only when UseLegacyVersionCode is OFF). "
        + "Must sit above every code already shipped to the store; the store ceiling is 2,100,000,000. Example: 500000000.")]
    public int AndroidVersionCodeBase = 500_000_000;

    public bool IsValid => true;
}

/// <summary>The constants that packaging fills in.</summary>
public static class ComponentSettings
{
    public const string AndroidStoreID = "", iOSStoreID = "", iOSBundleID = "", AppName = "";
    public const string AppVersion = "1.0";
    public const int AppBuild = 0;
    public const bool IsGameScriptsInPluginsFolder = false;
}
