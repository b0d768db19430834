using System.Runtime.ExceptionServices;

namespace Quil.Ecs;

/// <summary>Spreads the members of a group over pool threads, and waits for all of them.</summary>
public abstract class JobSystem<TEntity>(IGroup<TEntity> group, int threads) : IExecuteSystem where TEntity : class, IEntity
{
    private readonly Job<TEntity>[] jobs = [.. Enumerable.Range(0, threads).Select(_ => new Job<TEntity>())];

    public virtual void Execute()
    {
        var entities = group.GetEntities();
        var slice = (entities.Length + jobs.Length - 1) / jobs.Length;
        for (var i = 0; i < jobs.Length; i++)
            jobs[i].Set(entities, i * slice, Math.Min((i + 1) * slice, entities.Length));

        Parallel.ForEach(jobs, Run);

        foreach (var job in jobs)
        {
            if (job.exception is not null)
                ExceptionDispatchInfo.Throw(job.exception);
        }
    }

    protected abstract void Execute(TEntity entity);

    private void Run(Job<TEntity> job)
    {
        try
        {
            for (var i = job.from; i < job.to; i++)
                Execute(job.entities[i]);
        }
        catch (Exception exception)
        {
            job.exception = exception;
        }
    }
}

/// <summary>One thread's slice of a job system's entities, and the error that ended its work.</summary>
internal sealed class Job<TEntity>
{
    public TEntity[] entities = [];
    public int from;
    public int to;
    public Exception? exception;

    public void Set(TEntity[] entities, int from, int to) =>
        (this.entities, this.from, this.to, exception) = (entities, from, to, null);
}
