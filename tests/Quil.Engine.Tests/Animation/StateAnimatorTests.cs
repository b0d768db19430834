/*
 * Drives one StateAnimator through its transition table in steps of a tenth of a second, reading
 * the current state's name after each batch and, at the end, the cues its clips sent to the
 * Puppet.
 */
using Quil.Engine.Animation;

namespace Quil.Engine.Tests.Animation;

public sealed class StateAnimatorTests
{
    [Fact]
    public void ParametersTakeItFromStateToState()
    {
        using var test = Puppet.Stage("""
            StateAnimator:
              Clips:
                idle: { length: 1, loop: true }
                run: { length: 1, loop: true, speed: Pace }
                flinch: { length: 0.5, events: { 0: Hear 1 } }
                dead: { length: 0.1, events: { 0: Hear 2 } }
              Transitions:
                any > dead: IsDead
                idle run > flinch: Hit
                flinch > idle: end
                idle > run: Pace > 1, not IsTired
            """);
        var puppet = Puppet.Enter();
        var animator = puppet.Get<StateAnimator>()!;
        string StateAfter(int tenths)
        {
            test.Step(tenths, 0.1f);
            return animator.Current()!.Name;
        }

        animator.SetFloat("Pace", 2);
        animator.SetBool("IsTired", true);
        Assert.Equal("idle", StateAfter(2));
        animator.SetBool("IsTired", false);
        Assert.Equal("run", StateAfter(2));
        // The clip runs at Pace 2 and both steps count towards it, the one that entered it too: 2
        // × 0.1 × 2 = 0.4.
        Assert.Equal(0.4f, animator["run"].Time, 0.001f);

        animator.SetTrigger("Hit");
        // Four steps stay inside the 0.5 seconds of flinch; six more pass its end to idle and, as
        // Pace is still 2, on to run.
        Assert.Equal(["flinch", "run"], [StateAfter(4), StateAfter(6)]);
        animator.SetBool("IsDead", true);
        Assert.Equal("dead", StateAfter(10));
        // Each cue comes once, though IsDead stays true for ten steps.
        Assert.Equal([1, 2], puppet.Heard);
    }
}
