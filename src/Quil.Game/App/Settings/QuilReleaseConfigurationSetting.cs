/*
 * Supplies the release kind by which InputSystems and HostSystems decide, while being built,
 * whether to add their gamepad and highlight systems.
 */
namespace Quil.Game.App;

/// <summary>Says which kind of release this is, unless the launch says otherwise.</summary>
[IncludeBuild, AuthoringEntry("QuilReleaseConfigurationSetting", "Settings/Quil/QuilReleaseConfigurationSetting")]
public sealed class QuilReleaseConfigurationSetting
    : CatalogAsset<QuilReleaseConfigurationSetting>, IBuildConfig, ISingletonBuildConfig
{
    public ReleaseConfigurationEnum Configuration = ReleaseConfigurationEnum.PC;

    public static ReleaseConfigurationEnum Config => Instance?.Configuration ?? ReleaseConfigurationEnum.PC;

    /// <summary>
    /// A release in the launch options overwrites the asset's value, so Config is final only after
    /// this has run.
    /// </summary>
    public override void OnLoadFinished() => Configuration = Runtime.Find<LaunchOptions>()?.Release ?? Configuration;
}
