/*
 * Pools the job records and runs them phase by phase. GetJob hands out the first free record,
 * Invoke steps the active jobs of one phase, and a job that ends only reports it through
 * OnJobFinish. Compact later moves the ended records behind the active ones for reuse.
 */
namespace Quil.Foundation.Utilities;

public static partial class CallbackManager
{
    /// <summary>
    /// Holds every job ever made: those in use first, in the order of their scheduling, and the free ones behind.
    /// </summary>
    internal sealed class Worker : BufferedList<BaseJob>, IJobFinish
    {
        public float DeltaTime, UnscaledDeltaTime;

        private int inUse;
        private bool someHaveEnded;
        private bool isInPass;

        public Worker() => CallbackManagerBehaviour.Initialize();

        public void OnJobFinish() => someHaveEnded = true;

        public BaseJob GetJob()
        {
            if (inUse == Length)
                Add(new BaseJob(this));
            var job = this[inUse++];
            job.Reset();
            return job;
        }

        /// <summary>Runs the jobs of one phase, also those that are scheduled meanwhile.</summary>
        public void Invoke(byte runnerType)
        {
            isInPass = true;
            // Reads inUse afresh each round, which is how jobs scheduled by a receiver join this
            // pass.
            for (var i = 0; i < inUse; i++)
            {
                if (this[i] is { IsActive: true, IsPaused: false } job && job.RunnerType == runnerType)
                    job.MoveNext(DeltaTime, UnscaledDeltaTime);
            }
            isInPass = false;
            Compact();
        }

        public void CancelAll()
        {
            foreach (var job in AsSpan())
            {
                if (job is { IsActive: true, IsPersistent: false })
                    job.Cancel();
            }
            Compact();
        }

        private void Compact()
        {
            // Moving records during a pass could make its loop skip or repeat jobs, so a CancelAll
            // made by a receiver leaves this to the end of Invoke.
            if (!someHaveEnded || isInPass)
                return;
            var active = 0;
            for (var i = 0; i < inUse; i++)
            {
                // Keeps the active jobs in order: A, ended B, C becomes A, C, B with inUse 2, and
                // B is handed out next.
                if (this[i].IsActive)
                    Buffer!.Swap(active++, i);
            }
            (inUse, someHaveEnded) = (active, false);
        }
    }
}
