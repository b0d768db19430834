namespace Quil.Tools.Art;

/// <summary>
/// The other places to hide in the hunters' woods, each over the same hollow a thicket gives, so that any of them hides
/// as well: a juniper in three flames, a fountain of old bracken, and a heap of the foresters' brash.
/// </summary>
public sealed class HuntCoverArt : ArtSet
{
    public HuntCoverArt() : base("hunt")
    {
        Add("juniper", s => Cover(s, () =>
        {
            s.Density = 170;
            foreach (var (x, height, width) in new[] { (-0.27, 0.6, 0.64), (0.04, 0.86, 0.72), (0.3, 0.66, 0.6) })
                s.Conifer((x, -0.06), height, width, 0.02);
            // A dead spray sticking out of the near side, needles gone.
            s.Stroke(Lines.Bent((-0.42, 0.1), 150, 0.24, -20), 0.012, 0.004);
            s.Stroke(Lines.Bent((0.44, 0.2), 28, 0.18, 25), 0.01, 0.004);
        }));
        Add("bracken", s => Cover(s, () =>
        {
            s.Density = 170;
            s.Settle();
            // Tall fronds fountained out from one crown, the outer ones bowed over to the ground, one broken back.
            for (var frond = -5; frond <= 5; frond++)
            {
                var heading = 90 + frond * 13 + s.Jitter(5);
                var length = (0.78 - Math.Abs(frond) * 0.035) * s.Between(0.9, 1.08);
                s.Frond((frond * 0.02, -0.06), heading, length, frond * 14 + s.Jitter(10));
            }
            s.Frond((0.06, -0.06), 70, 0.36, -140);
            for (var stalk = 0; stalk < 5; stalk++)
                s.Blade((s.Jitter(0.3), -0.06), 90 + s.Jitter(30), s.Between(0.14, 0.3), 0.012, s.Jitter(30));
        }));
        Add("brash", s => Cover(s, () =>
        {
            s.Density = 170;
            // Lopped boughs thrown on a heap, butts to the ride, their needles still on and browning.
            foreach (var (foot, heading, length) in new[] { ((-0.56, 0.0), 16.0, 1.0), ((0.54, 0.02), 162.0, 0.96),
                         ((-0.46, 0.2), 10.0, 0.84), ((0.48, 0.3), 170.0, 0.74), ((-0.3, 0.42), 14.0, 0.56), ((0.3, 0.5), 176.0, 0.4) })
            {
                var limb = Lines.Bent(foot, heading, length, s.Jitter(12), steps: 8);
                s.Stroke(limb, 0.045, 0.012);
                for (var share = 0.12; share < 1; share += s.Between(0.03, 0.05))
                {
                    var (at, along) = Lines.Along(limb, share);
                    var reach = 0.22 * (1.1 - share);
                    for (var side = -1; side <= 1; side += 2)
                        s.Blade(at, along + side * s.Between(40, 85), reach * s.Between(0.6, 1.2), 0.014, side * s.Jitter(30));
                    s.Blade(at, 90 + s.Jitter(50), reach * 0.9, 0.012, s.Jitter(25));
                }
            }
        }));
    }

    /// <summary>
    /// Lays the thicket's own hollow as the collider, clears it, and draws the growth in its place, so that whoever
    /// hides inside shows through the gaps.
    /// </summary>
    private static void Cover(Sketch s, Action grow)
    {
        s.Blob((-0.5, -0.1), (-0.48, 0.35), (-0.2, 0.62), (0.2, 0.6), (0.48, 0.36), (0.5, -0.1));
        s.Solid();
        s.Cut(() => s.Box(-1, -1, 2, 2));
        grow();
    }
}
