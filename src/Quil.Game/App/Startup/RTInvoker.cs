namespace Quil.Game.App;

/// <summary>Starts the helpers that last as long as the process.</summary>
public static class RTInvoker
{
    /// <summary>Runs after the first scene has loaded.</summary>
    public static void OnASL()
    {
        RoutineHandler.Initialize();
        RateHelper.Init();
        NativeDialogAndroidClient.RegisterInterface();
        AndroidInputProxy.InitializePlugin();
        FontFallbackMappingInitializer.Register();
    }
}
