/*
 * Registers a drawing for each movable part of the hens, cat, fox, rabbit and rat, and one for the
 * whole bee. Coordinates are measured from the part's joint, and headings are in degrees, with 0
 * to the right and 90 up. Since the animals face right, hair that lies back has a heading beyond
 * 90 on the back and beyond -90 on the belly. Fur sets rows of such hair along an outline.
 * AchievementArt finds some of these parts by name, so a renamed part must be renamed there too.
 */
namespace Quil.Tools.Art;

/// <summary>The parts of the animals. All face right, and each turns about the joint at its origin.</summary>
public sealed class AnimalArt : ArtSet
{
    public AnimalArt() : base("animals")
    {
        Add("hen-body", s =>
        {
            s.Blob((0.15, 0.06), (0.12, -0.07), (0, -0.12), (-0.14, -0.05), (-0.2, 0.1), (-0.06, 0.07));
            s.Solid();
            // The tail is a fan from one root: headings run from 100 to 156 while the feathers
            // shorten from 0.22 to 0.156, so the upright one is longest.
            for (var feather = 0; feather < 5; feather++)
                s.Leaf((-0.13, 0.03), 100 + feather * 14, 0.22 - feather * 0.016, 0.05, 30);
            s.Twice(() => s.Leaf((0.02, -0.06), -85, 0.1, 0.06));
        });
        // Hens gone wrong from what they ate: one ragged, her tail half lost and her breast feathers standing up, and
        // one that has grown a cock's sickle plumes, arched high and trailing.
        Add("hen-body-ragged", s =>
        {
            // The same outline as the plain hen's. The three bodies must keep matching if one
            // head, wing and leg are to fit them all.
            s.Blob((0.15, 0.06), (0.12, -0.07), (0, -0.12), (-0.14, -0.05), (-0.2, 0.1), (-0.06, 0.07));
            s.Solid();
            // Uneven gaps and lengths make the tail look plucked, where the plain hen's fan goes
            // in equal steps.
            foreach (var (heading, length) in new[] { (96.0, 0.2), (118.0, 0.13), (150.0, 0.16) })
                s.Leaf((-0.13, 0.03), heading, length, 0.045, 24);
            s.Blade((-0.14, 0.05), 128, 0.09, 0.018);
            // Breast feathers placed by hand on the outline, each with the heading that points
            // away from the body at that spot.
            foreach (var (x, y, heading) in new[] { (0.13, 0.0, -20.0), (0.08, -0.08, -50.0), (-0.02, -0.11, -80.0), (0.14, 0.05, 10.0) })
                s.Blade((x, y), heading, 0.05, 0.016);
            s.Twice(() => s.Leaf((0.02, -0.06), -85, 0.1, 0.06));
        });
        Add("hen-body-sickle", s =>
        {
            s.Blob((0.15, 0.06), (0.12, -0.07), (0, -0.12), (-0.14, -0.05), (-0.2, 0.1), (-0.06, 0.07));
            s.Solid();
            for (var feather = 0; feather < 4; feather++)
                s.Leaf((-0.13, 0.03), 104 + feather * 16, 0.2 - feather * 0.02, 0.045, 30);
            // The plumes are longer and narrower than the four tail feathers above, and bend more
            // than twice as much, which makes them arch and trail.
            foreach (var (heading, length, bend) in new[] { (88.0, 0.36, 70.0), (100.0, 0.32, 80.0), (112.0, 0.27, 70.0) })
                s.Leaf((-0.14, 0.05), heading, length, 0.03, bend);
            s.Twice(() => s.Leaf((0.02, -0.06), -85, 0.1, 0.06));
        });
        Add("hen-head", s =>
        {
            s.Limb([(0, 0), (0.03, 0.09), (0.045, 0.16)], 0.13, 0.075, 0.07);
            s.Blade((0.07, 0.16), -10, 0.055, 0.028);
            // The comb: discs of radius 0.016 set about 0.025 apart overlap, so they read as one
            // bumpy crest.
            s.Rivets((0.02, 0.2), (0.07, 0.2), 0.016, 0.025);
            s.Oval((0.07, 0.12), 0.012, 0.022);
            s.Cut(() => s.Disc((0.056, 0.168), 0.006));
        });
        Add("hen-wing", s =>
        {
            // The feathers fan from the shoulder, from just above straight back to 24 degrees
            // below it, and the lowest is the shortest.
            for (var feather = 0; feather < 5; feather++)
                s.Leaf(default, 168 + feather * 9, 0.24 - feather * 0.02, 0.05, -10);
        });
        Add("hen-leg", s =>
        {
            s.Stroke([(0, 0), (-0.02, -0.06), (0, -0.125)], 0.016, 0.011);
            // Two toes of 0.06 point forward and one of 0.03 points back; the test on the heading
            // tells them apart.
            foreach (var heading in new[] { 12, -8, 185 })
                s.Blade((0, -0.122), heading, heading > 90 ? 0.03 : 0.06, 0.011);
        });

        Add("cat-body", s =>
        {
            s.Blob((0.3, 0.04), (0.2, 0.12), (0, 0.09), (-0.2, 0.13), (-0.32, 0.03), (-0.22, -0.09), (0, -0.075), (0.22, -0.11));
            Fur(s, [(-0.25, 0.11), (0, 0.085), (0.2, 0.11)], 125, 0.03);
        });
        Add("cat-head", s =>
        {
            s.Limb([(-0.03, -0.02), (0.07, 0.04)], 0.15, 0.13);
            s.Blob((0.02, 0.08), (0.1, 0.135), (0.18, 0.09), (0.215, 0.03), (0.17, -0.02), (0.07, -0.02));
            s.Blade((0.06, 0.1), 108, 0.12, 0.075);
            s.Blade((0.125, 0.11), 80, 0.11, 0.065);
            // Three whiskers, at -21, -5 and 11 degrees, so the group tilts slightly down.
            for (var whisker = -1; whisker <= 1; whisker++)
                s.Blade((0.19, 0.02), whisker * 16 - 5, 0.12, 0.003, -18);
        });
        Add("cat-tail", s =>
            s.Limb([(0, 0), (-0.14, 0.02), (-0.22, 0.16), (-0.19, 0.32), (-0.25, 0.4)], 0.06, 0.042, 0.04, 0.03));
        Add("foreleg", s =>
        {
            s.Limb([(0, 0), (-0.02, -0.13), (0, -0.27)], 0.11, 0.055, 0.04);
            s.Oval((0.015, -0.28), 0.036, 0.02);
        });
        Add("hind-leg", s =>
        {
            s.Limb([(0, 0), (0.03, -0.1), (-0.07, -0.19)], 0.18, 0.11, 0.045);
            // Starts at the point and width where the upper limb ends, so the hock shows no step.
            // Change both together.
            s.Limb([(-0.07, -0.19), (-0.05, -0.29)], 0.045, 0.036);
            s.Oval((-0.033, -0.3), 0.038, 0.02);
        });
        Add("fox-body", s =>
        {
            s.Blob((0.34, 0.05), (0.22, 0.13), (0, 0.1), (-0.22, 0.11), (-0.33, 0.02), (-0.2, -0.06), (0, -0.08), (0.24, -0.14));
            Fur(s, [(-0.25, 0.09), (0, 0.09), (0.25, 0.12)], 150, 0.055);
            // A second row of fur along the chest and belly, combed down and back, where the first
            // is combed up and back.
            Fur(s, [(0.33, 0), (0.22, -0.12), (-0.1, -0.06)], -125, 0.06);
        });
        Add("fox-head", s =>
        {
            s.Limb([(-0.04, -0.02), (0.08, 0.04)], 0.19, 0.14);
            s.Blob((0.03, 0.09), (0.12, 0.125), (0.2, 0.06), (0.33, 0.015), (0.31, -0.008), (0.1, -0.02));
            s.Disc((0.325, 0.012), 0.014);
            s.Leaf((0.07, 0.08), 112, 0.19, 0.08);
            s.Leaf((0.115, 0.09), 88, 0.17, 0.065);
            Fur(s, [(0.1, -0.01), (0, -0.09)], -140, 0.07);
        });
        Add("fox-jaw", s =>
        {
            s.Limb([(0, 0), (0.17, -0.005)], 0.05, 0.016);
            // Four teeth, at 0.07, 0.103, 0.136 and 0.169, the last just short of the jaw's tip at
            // 0.17.
            for (var x = 0.07; x < 0.18; x += 0.033)
                s.Blade((x, 0), 85, 0.032, 0.014);
        });
        Add("fox-tail", s =>
        {
            var line = Lines.Bent(default, 205, 0.56, -45, steps: 10);
            // The widths swell from 0.06 to 0.18 and end at 0, so the brush comes to a point.
            s.Stroke(line, 0.06, 0.15, 0.18, 0.12, 0);
            // Hairs follow the tail's own heading, straying to either side. The last ones start
            // within 0.08 of the tip and are 0.16 long, so they reach past it.
            for (var share = 0.15; share < 0.9; share += 0.03)
                s.Blade(Lines.Along(line, share).At, Lines.Along(line, share).Heading + s.Jitter(42), 0.16, 0.04);
        });
        Add("rabbit-body", s =>
        {
            s.Blob((0.12, 0.14), (0, 0.22), (-0.13, 0.17), (-0.15, 0.04), (-0.05, 0), (0.1, 0.04));
            // Tail and legs are drawn as part of the body, so the rabbit has only the head as a
            // separate part.
            s.Disc((-0.165, 0.07), 0.035);
            s.Limb([(-0.09, 0.012), (0.03, 0.012)], 0.03);
            s.Limb([(0.09, 0.09), (0.1, 0.012), (0.125, 0.01)], 0.045, 0.022);
        });
        Add("rabbit-head", s =>
        {
            s.Blob((-0.03, 0.02), (0.03, 0.075), (0.115, 0.02), (0.09, -0.015), (0, -0.03));
            s.Leaf((0.015, 0.05), 118, 0.19, 0.042, 12);
            s.Leaf((0.03, 0.055), 96, 0.18, 0.036, -10);
            s.Cut(() => s.Disc((0.055, 0.035), 0.007));
        });
        Add("rat-body", s =>
        {
            s.Blob((0.3, 0.075), (0.18, 0.15), (0.05, 0.18), (-0.1, 0.2), (-0.21, 0.1), (-0.12, 0.035), (0.14, 0.05));
            s.Solid();
            s.Disc((0.15, 0.175), 0.033);
            // Fur runs only along the back, and is finer than the fox's: 0.035 long against 0.055
            // and more.
            Fur(s, [(-0.18, 0.14), (-0.08, 0.19), (0.08, 0.17)], 135, 0.035);
            for (var whisker = -1; whisker <= 1; whisker++)
                s.Blade((0.28, 0.08), whisker * 30, 0.08, 0.003, -15);
        });
        Add("rat-leg", s => s.Limb([(0, 0), (-0.02, -0.05), (0.025, -0.068)], 0.05, 0.018, 0.01));
        Add("rat-tail", s => s.Limb([(0, 0), (-0.12, -0.03), (-0.25, 0.02), (-0.36, 0)], 0.03, 0.016, 0.004));
        Add("bee", s =>
        {
            s.Oval(default, 0.024, 0.015, 15);
            s.Disc((0.028, 0.008), 0.01);
            s.Blade((-0.018, -0.005), 205, 0.022, 0.008);
            // Set after the body so that only the wing is drawn at half opacity.
            s.Ink(opacity: 0.5);
            s.Leaf((0.008, 0.01), 115, 0.04, 0.018);
        });
    }

    private static void Fur(Sketch s, Point[] line, double heading, double length)
    {
        // One hair about every 0.018 along the line, so a longer line gets more hairs and not
        // wider gaps. Heading and length vary from hair to hair, which keeps the edge from looking
        // like a comb.
        foreach (var root in Lines.Divided(line, 0.018))
            s.Blade(root, heading + s.Jitter(14), length * s.Between(0.6, 1.2), 0.02);
    }
}
