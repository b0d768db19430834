namespace Quil.Game.Debugging;

/// <summary>The part of a project to which a piece of code belongs.</summary>
public enum AssemblyGroupType { Unspecified, External, ExternalEditor, LocalPlugins, LocalPluginsEditor, Local, LocalEditor }

/// <summary>Finds the group of an assembly, and the folder for a group's generated code.</summary>
public static class AssemblyGroupTypeHelper
{
    public static string ToPath(this AssemblyGroupType group) => group switch
    {
        AssemblyGroupType.ExternalEditor => "Editor/",
        AssemblyGroupType.LocalPlugins => "Assets/Plugins/Scripts/",
        AssemblyGroupType.LocalPluginsEditor => "Assets/Plugins/Scripts/Editor/",
        AssemblyGroupType.Local => "Assets/Scripts/",
        AssemblyGroupType.LocalEditor => "Assets/Scripts/Editor",
        _ => "",
    };

    public static AssemblyGroupType ToAssemblyGroupType(string assemblyName) =>
        assemblyName.Contains("External") || assemblyName.Contains("HostEngine")
            ? AssemblyGroupType.External
            : AssemblyGroupType.Local;
}
