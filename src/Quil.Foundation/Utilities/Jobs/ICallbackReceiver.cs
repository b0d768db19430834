namespace Quil.Foundation.Utilities;

/// <summary>Hears the calls of scheduled jobs, and tells them apart by a number of its own choosing.</summary>
public interface ICallbackReceiver
{
    void OnCallback(int methodID, float time);
}

/// <summary>Hears that a job has ended and can be reused.</summary>
public interface IJobFinish
{
    void OnJobFinish();
}
