namespace Quil.Game.Services;

/// <summary>The way into Android's own classes. Only a host on Android provides one.</summary>
public interface IAndroidRuntime
{
    /// <summary>The name of the host's class that publishes the current activity.</summary>
    string PlayerClassName { get; }

    IAndroidObject FindClass(string name);

    IAndroidObject Create(string className, params object?[] arguments);
}

/// <summary>A reference to an Android object, or to a class and so to its static members. Disposing releases it.</summary>
public interface IAndroidObject : IDisposable
{
    T? Get<T>(string field);

    T? Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments);
}
