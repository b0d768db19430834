namespace Quil.Tools.Art;

/// <summary>
/// The farm boy who keeps the birds off the corn: a shirt too big for him under braces, short trousers, socks down
/// about his boots, and a pouch of stones at his hip. Each part turns about the same joint as a grown figure's.
/// </summary>
public sealed class BoyArt : ArtSet
{
    public BoyArt() : base("people")
    {
        Add("boy-torso", s =>
        {
            // The shirt, loose on him and blousing over his waistband, its tail out at the back.
            s.Blob((-0.05, 0.43), (0.06, 0.42), (0.12, 0.3), (0.13, 0.12), (0.12, -0.02), (0.02, -0.06), (-0.13, -0.07),
                (-0.14, 0.1), (-0.12, 0.3));
            s.Polygon((-0.13, -0.02), (-0.17, -0.1), (-0.08, -0.07));
            s.Polygon((-0.04, 0.4), (0.0, 0.47), (0.06, 0.41), (0.02, 0.38));
            s.Score(() =>
            {
                // Braces over his shoulders, and the waistband they hold up.
                s.Stroke([(-0.07, 0.41), (-0.09, 0.2), (-0.08, 0.0)], 0.018);
                s.Stroke([(0.05, 0.41), (0.08, 0.2), (0.07, 0.0)], 0.018);
                s.Bar((-0.13, 0.0), (0.12, 0.01), 0.016);
            }, 0.35);
            // The pouch of stones on its cord, at his hip.
            s.Blob((0.06, -0.02), (0.05, -0.1), (0.1, -0.14), (0.15, -0.1), (0.14, -0.02));
            s.Stroke([(0.1, -0.02), (0.09, 0.03)], 0.012);
        });
        Add("boy-thigh", s =>
        {
            // Short trousers, wide at the hem, over a bare knee.
            s.Polygon([(-0.08, 0.02), (0.08, 0.02), (0.095, -0.17), (0.03, -0.185), (-0.095, -0.17)]);
            s.Limb([(0, -0.15), (0.008, -0.22), (0, -0.29)], 0.075, 0.07, 0.068);
        });
        Add("boy-shin", s =>
        {
            s.Limb([(0, 0), (-0.01, -0.08), (0, -0.2)], 0.072, 0.066, 0.058);
            // A sock rolled down round his ankle, and a boot too big for him with its lace loose.
            s.Worn([(-0.052, -0.15), (-0.056, -0.22), (0.048, -0.22), (0.05, -0.15)], 0.008, 0.02);
            s.Polygon([(-0.05, -0.21), (-0.055, -0.31), (0.14, -0.31), .. Lines.Smooth([(0.14, -0.28), (0.085, -0.25), (0.04, -0.21)])]);
            s.Stroke([(0.03, -0.23), (0.07, -0.2), (0.09, -0.22)], 0.008);
        });
        Add("boy-arms", s =>
        {
            // The slingshot arm out straight, in a sleeve rolled to the elbow; the other drawn back to his cheek.
            s.Limb([(0, 0), (0.1, 0.0), (0.19, 0.008)], 0.11, 0.1, 0.085);
            s.Limb([(0.19, 0.008), (0.3, 0.018), (0.39, 0.03)], 0.058, 0.05, 0.045);
            s.Blob((0.37, 0.0), (0.37, 0.06), (0.42, 0.07), (0.45, 0.03), (0.43, -0.01));
            s.Limb([(0, 0), (-0.16, 0.03)], 0.1, 0.075);
            s.Limb([(-0.16, 0.03), (0.08, 0.1)], 0.06, 0.048);
            s.Blob((0.06, 0.08), (0.06, 0.13), (0.1, 0.14), (0.12, 0.1), (0.1, 0.07));
            // The fork cut from a hazel, and its rubber drawn back.
            s.Stroke([(0.41, -0.03), (0.41, 0.08), (0.37, 0.17)], 0.022);
            s.Stroke([(0.41, 0.08), (0.46, 0.17)], 0.02);
            s.Stroke([(0.37, 0.165), (0.09, 0.105), (0.46, 0.165)], 0.007);
        });
    }
}
