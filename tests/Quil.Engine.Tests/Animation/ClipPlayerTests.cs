/*
 * Plays clips written as YAML on a puppet and checks its parts, values and heard events after a
 * known span of time. Puppet.Stage puts the clip text into the template "figure", Puppet.Enter
 * brings a puppet into the scene, and test.Step moves the clock, so nothing plays between steps.
 * Expected values build on the puppet's authored pose, such as the hip at x 1 and the arm at 10
 * degrees.
 */
using Quil.Engine.Animation;

namespace Quil.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    /// <summary>
    /// The clip lasts 1 second. By default keys are eased: a quarter of the way gives 3/16 - 2/64 =
    /// 0.15625, times 8 is 1.25. Keys without a time are spread between their neighbours, so in "0
    /// 2 0.5=6 8" the 2 falls at 0.25. A looping track whose last key has no time and differs from
    /// the first also returns to its start: "0 8" peaks at 0.5 and is back at 4 by 0.75.
    /// </summary>
    [Theory]
    [InlineData("0 8", false, 0.25f, 1.25f)]
    [InlineData("linear 0 8", false, 0.25f, 2)]
    [InlineData("0 8 in", false, 0.5f, 2)]
    [InlineData("linear 0 2 0.5=6 8", false, 0.375f, 4)]
    [InlineData("0.5=3 end=8", false, 0.25f, 3)]
    [InlineData("linear 0 8", true, 0.75f, 4)]
    [InlineData("linear 0 8 0", true, 1.25f, 4)]
    [InlineData("linear 0 end=8", true, 0.75f, 6)]
    [InlineData("0 0.25=8 0.75=8 0", false, 0.5f, 8)]
    [InlineData("0 8", false, 2, 8)]
    public void ATrackFollowsItsKeys(string keys, bool loop, float time, float expected)
    {
        using var test = Puppet.Stage($"ClipPlayer: {{ Clips: {{ move: {{ length: 1, loop: {loop}, .Size: {keys} }} }} }}");
        var puppet = Puppet.Enter();
        // A sixteenth is exact in binary, so the steps add up to the wanted time without rounding.
        test.Step((int)(time * 16), 1 / 16f);
        Assert.Equal(expected, puppet.Size, 0.001f);
    }

    [Fact]
    public void ClipsMovePartsFromTheirAuthoredPoseAndPutBackWhatTheyLeaveOut()
    {
        using var test = Puppet.Stage("""
            ClipPlayer:
              Clips:
                reach: { Hip.position: 2/3, Arm.rotation: 30, Spark.active: on, .alpha: 0.5, .Aim: 1/2/3 }
                rest: { length: 1 }
            """);
        var puppet = Puppet.Enter();
        test.Step();
        // Position and rotation are added to the authored pose: 1 + 2 = 3 for the hip, 10 + 30 =
        // 40 for the arm. Alpha and Aim are set outright.
        Assert.Equal(new(3, 3, 0), puppet.Part("Hip").LocalPosition);
        Assert.Equal(40, puppet.Part("Arm").LocalEulerAngles.Z, 0.01f);
        Assert.Equal((true, new Color(1, 0, 0, 0.5f), new Vector3(1, 2, 3)),
            (puppet.Part("Spark").SceneObject.Active, puppet.Color, puppet.Aim));

        puppet.Get<ClipPlayer>()!.CrossFade("rest", 0.2f);
        test.Step(1, 0.1f);
        // Halfway through the fade the hip is midway between 3 and its authored 1.
        Assert.Equal(2, puppet.Part("Hip").LocalPosition.X, 0.01f);
        test.Step(2, 0.1f);
        Assert.Equal((Vector3.UnitX, false), (puppet.Part("Hip").LocalPosition, puppet.Part("Spark").SceneObject.Active));

        // Once the fade is over, no playing clip has a track for alpha, so a value set from
        // outside must stay.
        puppet.Size = puppet.Color.A = 0.3f;
        test.Step();
        Assert.Equal(0.3f, puppet.Color.A);
    }

    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.01f, 30)]
    public void NoEventIsLostWhateverTheStep(float seconds, int frames)
    {
        using var test = Puppet.Stage("""
            ClipPlayer:
              Clips:
                spin: { length: 0.04, loop: true, events: { 0: Hear 1, end: Hear 2 } }
                once: { length: 0.02, events: { end: [Play spin, Hear 3] } }
            """);
        var puppet = Puppet.Enter();
        test.Step(frames, seconds);
        // 0.3 seconds hold 7.5 rounds of 0.04, which makes 8 starts and 7 ends: 15 events,
        // alternating 1 and 2. A step of 0.1 spans several rounds and still has to deliver each
        // event in order.
        Assert.Equal([.. Enumerable.Range(0, 15).Select(i => 1 + i % 2)], puppet.Heard);

        puppet.Get<ClipPlayer>()!.Play("once");
        test.Step(frames, seconds);
        // The end event starts spin before it says 3, yet spin's own first event is heard after
        // the whole list has run.
        Assert.Equal([3, 1], puppet.Heard[15..17]);
    }

    [Fact]
    public void AnUpperLayerKeepsToItsSubtreeAndQueuedClipsWaitTheirTurn()
    {
        using var test = Puppet.Stage("""
            ClipPlayer:
              Clips:
                walk: { length: 1, loop: true, Hip.y: 1, Arm.y: 1 }
                wave: { length: 0.5, layer: 1, Hip.y: 5, Arm.y: 5 }
                point: { length: 0.5, layer: 1, Arm.y: 7 }
            """);
        var puppet = Puppet.Enter();
        var player = puppet.Get<ClipPlayer>()!;
        (float, float) HeightsAfter(int tenths)
        {
            test.Step(tenths, 0.1f);
            return (puppet.Part("Hip").LocalPosition.Y, puppet.Part("Arm").LocalPosition.Y);
        }

        player["wave"].RestrictTo(puppet.Part("Arm"));
        player.Play("wave");
        player.Queue("point");
        // The calls run from left to right and move the clock to 0.3, 0.8 and 1.6 seconds. Wave
        // lifts the arm to 5 for half a second, point follows with 7 for another half, and then
        // walk's 1 shows again. The hip keeps to walk throughout, as wave is restricted to the
        // arm.
        Assert.Equal([(1, 5), (1, 7), (1, 1)], [HeightsAfter(3), HeightsAfter(5), HeightsAfter(8)]);
    }

    [Theory]
    [InlineData("Leg.x: 1", "there is no \"Leg\"")]
    [InlineData("Arm.Girth: 1", "Arm has no \"Girth\"")]
    [InlineData("events: { 0: Shout }", "answers to \"Shout\"")]
    [InlineData("Arm.x: 0.5=1 0.2=0", "times that rise")]
    [InlineData("Arm.x: 0 1", "a length above 0")]
    public void AFaultyClipIsReportedAsItLoads(string line, string message)
    {
        using var test = Puppet.Stage($"ClipPlayer: {{ Clips: {{ bad: {{ {line} }} }} }}");
        // Loading the template is enough to bring out the fault; no puppet is made.
        Templates.Load("figure");
        Assert.Matches($"^templates/figure.yaml:4: .*{message}", Assert.Single(test.Trouble));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        using var test = Puppet.Stage("""
            StateAnimator:
              Clips:
                left: { length: 0.1, Arm.rotation: 0 9, .Color: 0=#f00 0.1=#0f0, .Aim: 0 1 }
                right: { length: 0.1, .alpha: 0 1, events: { 0: SetTrigger Turn } }
              Transitions: { left > right: end, right > left: "Turn, end" }
            """);
        Puppet.Enter();
        // Left and right follow each other through their transitions, the trigger being set by
        // right's own event. The first 120 steps let one-time costs fall before the count starts.
        test.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WhatAMapLoadsSwitchedOffComesOnAndPlaysWithoutBinding()
    {
        using var test = Puppet.Stage("ClipPlayer: { Clips: { wave: { length: 0.5, Arm.rotation: 0 30 } } }");
        var scene = new Scene("Map");
        var room = new SceneObject("Room", scene).Transform;
        var (first, second) = (Enter(), Enter());
        Stage.Load(scene);
        // The first round carries costs that arise once for all puppets, so it is left out of the
        // comparison.
        ComeOn(first);

        // Coming on costs the second no more than it costs the first again: its clips were bound as the map loaded.
        Assert.Equal(ComeOn(first), ComeOn(second));
        // The arm is authored at 10 degrees; another angle shows that the clip did play.
        Assert.NotEqual(10, second.Part("Arm").EulerAngles.Z, 0.1f);

        long ComeOn(Puppet puppet)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            puppet.SceneObject.Active = true;
            test.Step(10);
            // The count is taken before switching off, so that step and the one after it do not
            // enter the result.
            var spent = GC.GetAllocatedBytesForCurrentThread() - before;
            puppet.SceneObject.Active = false;
            test.Step();
            return spent;
        }

        Puppet Enter()
        {
            // The puppet is cloned into a scene that is not yet loaded and switched off there, so
            // it first becomes active in ComeOn.
            var puppet = Templates.Load("figure").Clone(room).Get<Puppet>()!;
            puppet.SceneObject.Active = false;
            return puppet;
        }
    }
}
