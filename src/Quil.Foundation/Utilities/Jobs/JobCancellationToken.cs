namespace Quil.Foundation.Utilities;

/// <summary>A handle on a scheduled job. Once the job has ended it does nothing, so a kept token is always safe to use.</summary>
public struct JobCancellationToken(BaseJob job)
{
    private readonly int cancellationVersion = job.Version;
    private BaseJob? runningJob = job;

    public readonly bool IsRunning => Job is not null;

    private readonly BaseJob? Job => runningJob?.Version == cancellationVersion ? runningJob : null;

    public readonly void Pause() => Job?.IsPaused = true;

    /// <summary>Goes on from where the job was paused.</summary>
    public readonly void Restart() => Job?.IsPaused = false;

    /// <summary>Changes the duration, keeping the share of it that has passed.</summary>
    public readonly void SetDelay(float newDelay)
    {
        if (Job is not { } job)
            return;
        var share = job.Delay != 0 ? job.CurrentDelay / job.Delay : job.CountsDown ? 1 : 0;
        (job.CurrentDelay, job.Delay) = (share * newDelay, newDelay);
    }

    public readonly void SetPercentage(float normalizedValue) => Job?.CurrentDelay = Job.Delay * normalizedValue;

    public readonly void Reverse() => Job?.Reverse();

    public readonly void SetMethodID(int methodID) => Job?.MethodID = methodID;

    public readonly void SetMethodIDs(int methodID, int endMethodID)
    {
        SetMethodID(methodID);
        Job?.EndMethodID = endMethodID;
    }

    /// <summary>Runs the job once now, whatever its phase and even if it is paused.</summary>
    public readonly void MoveNext(float time = 0.033f) => Job?.MoveNext(time, time);

    public readonly void ForceFinish() => Job?.ForceFinish();

    /// <summary>Ends the job without its last calls.</summary>
    public void Cancel()
    {
        Job?.Cancel();
        runningJob = null;
    }
}
