/*
 * Checks the numeric helpers: interpolation, springs, random draws, colours, ballistics, layer
 * masks, meshes and profilers. Expected values are either worked out by hand or obtained by a
 * second route, such as converting a colour there and back or comparing two flight formulas.
 * Random helpers are drawn from many times and judged by the set of results. Time for the
 * profilers comes from a clock that is moved by hand, so their figures are exact.
 */
namespace Quil.Foundation.Tests.Utilities;

public sealed class NumberTests : IDisposable
{
    private readonly TestRuntime test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Interpolations_round_clamp_and_overshoot_as_they_say()
    {
        // Halves go to the even neighbour: 2.5 becomes 2 and 7.5 becomes 8.
        Assert.Equal((2, 8), (MathfHelper.Lerp(0, 10, 0.25f), MathfHelper.Lerp(0, 10, 0.75f)));
        Assert.Equal(-2, MathfHelper.Lerp(0L, -10L, 0.25f));
        // For three values, 0.75 lies halfway along the second span, between 10 and 20, and 3 is
        // clamped to the last value.
        Assert.Equal((15, 20), (MathfHelper.Lerp([0, 10, 20], 0.75f), MathfHelper.Lerp([0, 10, 20], 3)));
        Assert.Equal(0.475f, MathfHelper.Herp(0, 1, 0.25f), 1e-6);
        Assert.Equal(1.018f, MathfHelper.Berp(0, 1, 0.5f), 1e-3);
    }

    [Fact]
    public void A_spring_follows_its_own_curve_and_stops_on_a_target_that_it_would_pass()
    {
        var velocity = Vector3.Zero;
        var step = Vector3Extension.SmoothDamp(Vector3.Zero, Vector3.UnitX, ref velocity, smoothTime: 1, deltaTime: 0.1f);
        // With a rate of 2 / smoothTime, x is 0.2 and the decay 1 / (1 + x + 0.48x² + 0.235x³) is
        // 0.818947. Velocity is then 0.4 times that and position is 1 minus 1.2 times it. The
        // tolerance is tight enough to tell this from a true exponential.
        Assert.Equal(0.017263f, step.X, 1e-5);
        Assert.Equal(0.327579f, velocity.X, 1e-5);

        var speed = new Vector2(50, 0);
        // At speed 50 the step would shoot past the target, so it has to land exactly on it with
        // the speed cleared.
        Assert.Equal(Vector2.UnitX, Vector2Extension.SmoothDamp(new(0.99f, 0), Vector2.UnitX, ref speed, 1, deltaTime: 0.1f));
        Assert.Equal(Vector2.Zero, speed);
    }

    [Fact]
    public void A_progression_counts_the_terms_whose_total_stays_below_the_sum()
    {
        Assert.Equal(4, MathfArithmeticProgression.ApproximateNFromSum(1, 5, 15, startN: 0));
        // A start that is already too far gives startN - 1, here 9 and below 2; the search does
        // not go back to smaller counts.
        Assert.Equal(9, MathfArithmeticProgression.ApproximateNFromSum(1, 5, 15, startN: 10));
        Assert.Equal(2, MathfArithmeticProgression.ApproximateNFromSum(1, 5, 0, startN: 3));
        Assert.Equal(1, MathfArithmeticProgression.CalculateRate(5, 1, 15));
    }

    [Fact]
    public void A_looping_index_wraps_both_ways_and_remembers_how_far_it_went()
    {
        var index = new LoopingIndex(10);
        index.Set(12);
        // Index 12 wraps to 2, so the results are -3 wrapped to 7, then 5, then 2. The operators
        // leave the index itself at 12.
        Assert.Equal((7, 5, 2), (index + -5, index - -3, index + 0));
        index.Next(8);
        index.Previous();
        // 12 + 8 - 1 is 19 unwrapped, which is 9 in a loop of 10, and the next position is 0.
        Assert.Equal((9, 19, 0), (index.current, index.currentUnclampedIndex, index.next.current));
    }

    [Fact]
    public void Draws_reach_everything_that_they_may_and_nothing_else()
    {
        // The upper bound 4 is exclusive, and the excluded value may sit at either end or in the
        // middle.
        Assert.Equal([1, 2, 3], Drawn(() => RandomExtension.Exclude(0, 4, 0)));
        Assert.Equal([0, 1, 3], Drawn(() => RandomExtension.Exclude(0, 4, 2)));
        Assert.Equal([0, 1, 2], Drawn(() => RandomExtension.Exclude(0, 4, 3)));
        Assert.Equal([0, 5], Drawn(() => (int)RandomExtension.Union(0, 0.5f, 5, 5.5f)));
        // 8 is bit 3. Bit 63 is the sign bit, so the value is negative and still has to be drawn
        // from correctly.
        Assert.Equal([3, 40, 63], Drawn(() => 8L.AddBit(40).AddBit(63).RandomBit()));

        var weighted = new WeightRandom([0, 2, 1, 4]);
        // The predicate names what to reject: index 3 is refused despite its weight of 4, and
        // index 0 has no weight.
        Assert.Equal([1, 2], Drawn(() => weighted.Next((candidate, _) => candidate == 3)));

        var bag = new AntiRepeatRandom(3, offset: 10);
        // Each run of three must hold every number once, so nothing repeats until the bag is used
        // up.
        Assert.All(Enumerable.Range(0, 30).Select(_ => bag.Next()).Chunk(3), run => Assert.Equal([10, 11, 12], run.Order()));
    }

    [Fact]
    public void Colours_survive_the_trip_through_hue_and_blend_the_short_way_round()
    {
        for (var i = 0; i < 200; i++)
        {
            var color = ColorExtension.RandomWithAlpha();
            Assert.InRange(Vector4.Distance(color.ToVector4(), new HSBColor(color).ToColor().ToVector4()), 0, 1e-5);
        }
        Assert.Equal(1 / 6f, new HSBColor(new Color(1, 1, 0)).h, 1e-6);
        // From 0.8 to 0.1 the short way crosses 1 and spans 0.3; half of it gives 0.95, where a
        // plain average would give 0.45.
        Assert.Equal(0.95f, HSBColor.Lerp(new(0.8f, 1, 1), new(0.1f, 1, 1), 0.5f).h, 1e-5);
        // 0.5 of 255 is 127.5, and the fraction is dropped to give 7F.
        Assert.Equal("FF7F00", new Color(1, 0.5f, 0).ToHex());
    }

    [Fact]
    public void The_formulas_of_flight_agree_with_each_other()
    {
        var (speed, target) = (12f, new Vector2(8, 2));
        var aim = PhysicsExtension.AngleToHitCoordinate(speed, target.X, target.Y);
        foreach (var angle in new[] { aim.AngleLowerRadian, aim.AngleHigherRadian })
        {
            Assert.Equal(target.Y, PhysicsExtension.HeightAtX(speed, 0, target.X, angle), 1e-3);
            // Conservation of energy gives the speed at the target's height without using the
            // angle, so both solutions must agree with it.
            var speedLeft = MathF.Sqrt(speed * speed - 2 * 9.81f * target.Y);
            Assert.Equal(speedLeft, PhysicsExtension.VelocityAtX(speed, target.X, angle), 1e-3);

            var time = PhysicsExtension.TimeOfFlight(speed, 5, angle);
            var landing = PhysicsExtension.PositionAtTimeDelta(speed, new(0, 5), angle, time);
            Assert.InRange(Vector2.Distance(new(PhysicsExtension.DistanceTraveled(speed, 5, angle), 0), landing), 0, 1e-3);
        }
        // At speed 12 the flat range is at most 144 / 9.81, about 14.7, so 100 is out of reach.
        Assert.False(PhysicsExtension.AngleToHitCoordinate(speed, 100, 0).HasResult);
    }

    [Fact]
    public void A_layer_keeps_the_hit_mask_it_was_first_given()
    {
        Space3D.Current.IgnoreCollisions(1, 2);
        Assert.False(new LayerMask(LayerHelper.Get3DLayerHitMask(1)).Contains(2));

        Space3D.Current.IgnoreCollisions(1, 3);
        // The mask of layer 1 was cached by the first query, so ignoring layer 3 afterwards does
        // not show in it. Layer 3 is first asked about after the change, and its mask does.
        // Collision rules therefore have to be set before a mask is requested.
        Assert.True(new LayerMask(LayerHelper.Get3DLayerHitMask(1)).Contains(3));
        Assert.False(new LayerMask(LayerHelper.Get3DLayerHitMask(3)).Contains(1));
        Assert.Equal([1, 3], LayerHelper.Get3DLayersCache.Keys.Order());

        Assert.Equal(-1, LayerHelper.NameToLayer("No such layer"));
        Assert.Equal(-1, LayerHelper.StringLayers["No such layer"]);
    }

    [Fact]
    public void A_combined_mesh_points_at_its_own_vertices()
    {
        var (mesh, piece) = (new VertexHelper(), new VertexHelper());
        foreach (var corner in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.Zero })
        {
            mesh.AddVertFast(corner, corner.XY);
            piece.AddVertFast(corner, corner.XY);
        }
        mesh.AddTriangle(0, 1, 2);
        piece.AddTriangle(0, 1, 0);
        piece.Offset(new(5, 0, 0));

        mesh.Combine(piece);
        // The piece's indices 0, 1, 0 are shifted by the three vertices already present.
        Assert.Equal([0, 1, 2, 3, 4, 3], mesh.Indices);
        Assert.Equal(new(6, 0, 0), mesh.Positions[3]);
    }

    [Fact]
    public void A_profiler_leaves_the_time_of_those_inside_it_out_of_its_own()
    {
        var time = new ManualTime();
        var (outer, inner) = (new StopwatchProfiler(time), new StopwatchProfiler(time));
        outer.Start();
        time.Milliseconds += 20;
        inner.Start();
        // The second start is nested in the first, so the inner stop must not end the measurement.
        inner.Start();
        inner.Stop();
        time.Milliseconds += 10;
        inner.Stop();
        outer.Stop();
        time.Milliseconds += 99;

        // Outer runs for 20 + 10, of which the last 10 belong to inner. The 99 after the final
        // stop count for neither.
        Assert.Equal((30, 20, 10), (outer.ElapsedMilliseconds, outer.ElapsedMillisecondsSelf, inner.ElapsedMilliseconds));
    }

    [Fact]
    public void A_profiler_dump_stops_and_resets_every_profiler_and_writes_nothing()
    {
        var logged = new List<string>();
        test.Runtime.Logged += entry => logged.Add(entry.Message);
        var (running, kept) = (ProfilerFactory.GetAndStartProfiler("running")!, ProfilerFactory.GetAndStartProfiler("kept")!);
        kept.Stop();

        // One profiler is still running here on purpose: the dump has to stop it, while this
        // argument keeps its count.
        ProfilerFactory.DumpProfilerInfo(timeThresholdToLog: 0, resetProfilers: false);
        Assert.Equal((1, 1), (running.NumberOfCalls, kept.NumberOfCalls));
        ProfilerFactory.DumpProfilerInfo();
        Assert.Equal((0, 0, 0.0), (running.NumberOfCalls, kept.NumberOfCalls, running.ElapsedMilliseconds));
        Assert.Empty(logged);
    }

    /// <summary>
    /// With 300 draws a missing value is practically impossible for the few equally or nearly
    /// equally likely results used here.
    /// </summary>
    private static IEnumerable<int> Drawn(Func<int> draw) => Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order();

    private sealed class ManualTime : TimeProvider
    {
        public long Milliseconds;

        /// <summary>
        /// At 1000 ticks per second the timestamp is simply the number of milliseconds.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
