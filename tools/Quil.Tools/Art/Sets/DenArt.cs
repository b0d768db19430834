namespace Quil.Tools.Art;

/// <summary>The fox's cave: its burrows, ledges and what grows in the dark.</summary>
public sealed class DenArt : ArtSet
{
    public DenArt() : base("den")
    {
        Add("burrow", s =>
        {
            s.Worn([(-0.8, -0.2), (-0.55, 0.45), (-0.3, 0.85), (0.2, 0.98), (0.6, 0.7), (0.95, -0.2)], 0.03);
            s.Cut(() => s.Worn(Lines.Arc((0, 0.38), 0.3, 0.33), 0.025, 0.05));
            for (var x = -0.2; x < 0.25; x += 0.1)
                s.Branch((x, 0.74), -90, s.Between(0.06, 0.12), 0.018, 1, new() { Rise = 0, Gnarl = 30 });
            s.Mushroom((-0.45, 0.6), 0.22);
            s.Mushroom((-0.33, 0.78), 0.15);
        });
        Add("ledge", s =>
        {
            s.Worn([(-1.1, -0.03), (-0.3, 0.02), (0.5, 0), (1.2, 0.04), (1.1, -0.18), (0.4, -0.32), (-0.3, -0.28), (-0.9, -0.17)],
                0.02);
            s.Solid();
            for (var x = -0.8; x < 1.1; x += s.Between(0.1, 0.3))
                s.Blade((x, -0.15), -90, s.Between(0.15, 0.3), 0.09);
        });
        Add("toadstools", 3, s =>
        {
            for (var stalk = -1; stalk <= 1; stalk++)
            {
                var cap = new Point(stalk * 0.38 + s.Jitter(0.1), stalk == 0 ? s.Between(0.9, 1.2) : s.Between(0.35, 0.7));
                var reach = 0.12 + cap.Y * 0.24;
                s.Limb([(stalk * 0.12, -0.1), (cap.X * 0.8, cap.Y * 0.45), cap], 0.1, 0.05, 0.06);
                s.At(cap, () =>
                {
                    s.Worn(Lines.Arc(default, reach, reach * 0.55, 0, 180), 0.008);
                    for (var x = -reach * 0.85; x < reach; x += s.Between(0.05, 0.1))
                        s.Blade((x, 0.01), -90, s.Between(0.03, 0.14), 0.016);
                }, -stalk * 16 + s.Jitter(6));
            }
        });
        Add("threads", 3, s =>
        {
            for (var x = -0.5; x < 0.5; x += s.Between(0.07, 0.2))
            {
                var length = s.Between(0.25, 1);
                s.Bar((x, 0.2), (x, -length), 0.004);
                for (var y = length; y > 0.05; y -= s.Between(0.07, 0.22))
                    s.Disc((x, -y), s.Between(0.006, 0.015));
            }
        });
        // The roof's teeth: short and crowded, or sparse with one long spear, or a crust broken off at a slant.
        AddKinds("teeth", 5, (s, guise) =>
        {
            var (spacing, longest) = guise switch { 1 => (0.12, 0.75), 2 => (0.05, 0.2), 3 => (0.1, 0.55), _ => (0.1, 0.4) };
            var slant = guise == 3 ? s.Between(0.3, 0.6) : 0;
            for (var x = -0.5; x < 0.5; x += s.Between(0.5, 1.5) * spacing)
            {
                var length = s.Between(0.14, longest) * (1 - slant * (x + 0.5));
                if (guise == 1 && s.Chance(0.2))
                    length *= 1.6;
                s.Blade((x, 0.1), -90 + s.Jitter(guise == 4 ? 14 : 3), length, s.Between(0.07, 0.16), guise == 4 ? s.Jitter(20) : 0);
            }
            if (guise == 2)
                s.Worn([(-0.55, 0.12), (-0.3, -0.02), (0.1, -0.06), (0.55, 0.12)], 0.02, 0.05);
        });
    }
}
