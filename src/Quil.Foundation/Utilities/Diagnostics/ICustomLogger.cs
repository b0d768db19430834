namespace Quil.Foundation.Utilities;

/// <summary>Somewhere to send messages at three levels.</summary>
public interface ICustomLogger
{
    void Log(string msg);
    void Log(object msg);
    void LogWarning(string msg);
    void LogWarning(object msg);
    void LogError(string msg);
    void LogError(object msg);
}

/// <summary>The logger that discards everything.</summary>
public sealed class HostLogger : BasicSingleton<HostLogger>, ICustomLogger
{
    public void Log(string msg) { }
    public void Log(object msg) { }
    public void LogWarning(string msg) { }
    public void LogWarning(object msg) { }
    public void LogError(string msg) { }
    public void LogError(object msg) { }
}
