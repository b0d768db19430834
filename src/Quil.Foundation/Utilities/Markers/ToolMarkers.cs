namespace Quil.Foundation.Utilities;

/// <summary>The base of the marks that are there for tools to read, and mean nothing in play.</summary>
public class StrippableAttribute : Attribute;

/// <summary>The moments of start-up at which a marked method can run.</summary>
public enum LoadMoment { AfterSceneLoad, BeforeSceneLoad, AfterAssembliesLoaded, BeforeSplashScreen, SubsystemRegistration }

/// <summary>Marks a method that the game's start-up hook calls at the moment given, earliest order first.</summary>
public sealed class RuntimeInitializeMethodAttribute(LoadMoment loadType = LoadMoment.AfterSceneLoad) : StrippableAttribute
{
    public bool EditorOnly;
    public LoadMoment LoadType = loadType;
    public int Order;
}
