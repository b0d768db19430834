namespace Quil.Engine.Animation;

/// <summary>
/// A behaviour that moves things in the frame's animation phase, after the updates and before the late updates.
/// </summary>
public abstract class Animated : Behaviour
{
    private bool isListed;

    protected abstract void Animate();

    protected override void OnEnabled()
    {
        if (!isListed)
            Runtime.State<Cast>().Members.Add(this);
        isListed = true;
    }

    private sealed class Cast
    {
        public readonly List<Animated> Members = [];

        public Cast() => Runtime.Current.On(FramePhase.Animation, Run);

        // What a clip switches on joins the end of the list, and so is posed before it is first drawn.
        private void Run()
        {
            var kept = 0;
            for (var i = 0; i < Members.Count; i++)
            {
                var member = Members[i];
                try
                {
                    if (member.IsRunning)
                        member.Animate();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                member.isListed = member.IsRunning;
                if (member.isListed)
                    Members[kept++] = member;
            }
            Members.RemoveRange(kept, Members.Count - kept);
        }
    }
}
