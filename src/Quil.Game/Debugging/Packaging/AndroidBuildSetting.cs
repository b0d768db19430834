namespace Quil.Game.Debugging;

/// <summary>The ways in which a package's content can be compressed.</summary>
public enum PackageCompression { None, Lzma, Lz4, Lz4HighCompression }

/// <summary>The texture formats of phones.</summary>
public enum MobileTextureSubtarget { Generic, DXT, PVRTC, ETC, ETC2, ASTC }

/// <summary>The levels of a phone's system, by their numbers.</summary>
public enum AndroidSdkVersions
{
    AndroidApiLevelAuto,
    AndroidApiLevel23 = 23, AndroidApiLevel24, AndroidApiLevel25, AndroidApiLevel26, AndroidApiLevel27, AndroidApiLevel28,
    AndroidApiLevel29, AndroidApiLevel30, AndroidApiLevel31, AndroidApiLevel32, AndroidApiLevel33, AndroidApiLevel34,
}

/// <summary>A set of processors.</summary>
[Flags]
public enum ArchitectureType : uint { ARMv7 = 1, ARM64 = 2, X86 = 4, X86_64 = 8, All = uint.MaxValue }

/// <summary>What a phone's package is built for.</summary>
[AuthoringEntry("AndroidBuildSetting", "Settings/AndroidBuildSetting")]
public sealed class AndroidBuildSetting : CatalogAsset<AndroidBuildSetting>, IEditorBuildConfig, ISingletonBuildConfig
{
    public PackageCompression Compression;
    public MobileTextureSubtarget[] TextureTypes = [];
    public bool ConnectProfiler, DeepProfile;
    public bool CreateAAB, CreateSymbolsFile, GooglePlayGamesOnPC;
    public bool ARMv7, ARM64, X86_64;
    public AndroidSdkVersions MinSdkVersion = AndroidSdkVersions.AndroidApiLevel23;
    public AndroidSdkVersions TargetSdkVersion = AndroidSdkVersions.AndroidApiLevelAuto;

    public bool EffectiveCreateAAB => CreateAAB || GooglePlayGamesOnPC;
    public bool EffectiveARM64 => ARM64 || EffectiveCreateAAB;
    public bool EffectiveARMv7 => ARMv7;
    public bool EffectiveX86_64 => X86_64 || GooglePlayGamesOnPC;
}

/// <summary>The optional libraries of a phone's package.</summary>
[AuthoringEntry("AndroidDependencySetting", "Settings/Android/AndroidDependencySetting")]
public sealed class AndroidDependencySetting : CatalogAsset<AndroidDependencySetting>, IBuildConfig
{
    public const string TAG_DISABLE = EnableFileSetting.DISABLED_TAG;

    public List<DependencyFile> Dependencies = [];

    /// <summary>One library, and whether it is packed.</summary>
    public sealed class DependencyFile
    {
        public string Name = "", GUID = "";
        public bool Enabled;

        /// <summary>Renaming the file is the packaging's work; in the game it does nothing.</summary>
        public void UpdateFileStateBasedOnEnable() { }
    }
}
