namespace Quil.Game.App;

// What differs between the packages of the game. The running game reads none of these.

/// <summary>The picture of the pointer.</summary>
[AuthoringEntry("CursorSetting", "Settings/CursorSetting")]
public sealed class CursorSetting : CatalogAsset<CursorSetting>, IEditorBuildConfig
{
    public Sprite? CursorTexture;
}

/// <summary>The screens that only one platform has.</summary>
[IncludeBuild, AuthoringEntry("PerPlatformCanvasesSetting", "Settings/Quil/PerPlatformCanvasesSetting")]
public sealed class PerPlatformCanvasesSetting : CatalogAsset<PerPlatformCanvasesSetting>, IBuildConfig, ISingletonBuildConfig
{
    public SceneObject[] AdditionalCanvases = [];
}

/// <summary>The start-up objects that only one platform has.</summary>
[IncludeBuild, AuthoringEntry("PerPlatformInitObjectSetting", "Settings/Quil/PerPlatformInitObjectSetting")]
public sealed class PerPlatformInitObjectSetting : CatalogAsset<PerPlatformInitObjectSetting>, IBuildConfig
{
    public SceneObject[] AdditionalInitObjects = [];
}

/// <summary>Which of the online reports a package sends.</summary>
[AuthoringEntry("HostConnectSetting", "Settings/Quil/HostConnectSetting")]
public sealed class HostConnectSetting : CatalogAsset<HostConnectSetting>, IEditorBuildConfig
{
    public bool AnalyticsEnabled = true;
    public bool CloudDiagnosticsEnabled = true;
}

/// <summary>Which platform libraries go into a phone's package.</summary>
[AuthoringEntry("AndroidLibEnableSetting", "Settings/Quil/AndroidLibEnableSetting")]
public sealed class AndroidLibEnableSetting : CatalogAsset<AndroidLibEnableSetting>, IEditorBuildConfig
{
    public List<LibEntry> Libs = [];

    public bool IsValid => Libs.Count > 0 && Libs.TrueForAll(lib => !string.IsNullOrEmpty(lib.FileGuid));

    /// <summary>One library, and whether it is packed.</summary>
    public sealed class LibEntry
    {
        public string? FileGuid;
        public bool Enabled;
    }
}

/// <summary>The pictures that are packed compressed.</summary>
[AuthoringEntry("TextureCompressionSettings", "Quil/TextureCompressionSetting")]
public sealed class TextureCompressionSetting : DataAsset
{
    public Sprite[] Textures = [];
}
