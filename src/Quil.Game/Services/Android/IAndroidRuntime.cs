namespace Quil.Game.Services;

/// <summary>The way into Android's own classes. Only a host on Android provides one.</summary>
public interface IAndroidRuntime
{
    /// <summary>The name of the host's class that publishes the current activity.</summary>
    string PlayerClassName { get; }

    IAndroidObject FindClass(string name);

    IAndroidObject Create(string className, params object?[] arguments);

    /// <summary>
    /// Clears an exception that the Android side raised and left pending, and tells whether there was one. A bridge
    /// that throws each one as it happens leaves none pending.
    /// </summary>
    bool ClearPendingException() => false;
}

/// <summary>A reference to an Android object, or to a class and so to its static members. Disposing releases it.</summary>
public interface IAndroidObject : IDisposable
{
    T? Get<T>(string field);

    /// <summary>A field of the given type signature, for a bridge that looks fields up by it.</summary>
    T? Get<T>(string field, string signature) => Get<T>(field);

    T? Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments);
}
