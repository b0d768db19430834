namespace Quil.Tools.Art;

/// <summary>
/// The printing works' roof monitor on the flat between the stacks and the tank: the long louvred lantern that let the
/// press hall's heat out, knocked off true by a near miss, one end dropped onto the roof, its louvres sprung and the
/// ridge's sheets peeled back.
/// </summary>
public sealed class RoofMonitorArt : ArtSet
{
    public RoofMonitorArt() : base("roofs")
    {
        Add("monitor", s =>
        {
            s.Settle();
            s.Density = 110;
            // The curb it stands on, whole, and the iron posts at its ends, the far one bent under the dropped end.
            s.Box(-1.3, -0.3, 2.6, 0.34);
            s.Bar((-1.2, 0.02), (-1.2, 0.5), 0.06);
            s.Stroke([(1.2, 0.02), (1.24, 0.18), (1.1, 0.3)], 0.06, 0.05);
            s.At((-1.2, 0.5), () =>
            {
                // The lantern's body: its frame, a pitched top of sheeting, louvres in two tiers.
                const double length = 2.3;
                s.Bar((0, 0), (length, 0), 0.05);
                s.Bar((0, 0.5), (length, 0.5), 0.045);
                for (var x = 0.0; x <= length + 1e-6; x += length / 5)
                    s.Bar((x, 0), (x, 0.5), 0.04);
                for (var bay = 0; bay < 5; bay++)
                {
                    var from = bay * length / 5 + 0.04;
                    var to = (bay + 1) * length / 5 - 0.04;
                    var sprung = bay == 3;
                    for (var y = 0.06; y < 0.46; y += 0.075)
                    {
                        if (sprung && s.Chance(0.5))
                            continue;
                        var tilt = sprung ? s.Between(0.02, 0.08) : 0.025;
                        s.Polygon((from, y), (to, y), (to, y + 0.03 + tilt * 0.3), (from, y + 0.03 + tilt));
                    }
                }
                // The top, its sheets lifted along the ridge and one peeled back to its purlins.
                s.Polygon((-0.08, 0.5), (length * 0.45, 0.76), (length + 0.08, 0.5));
                s.Cut(() => s.Polygon((length * 0.56, 0.66), (length * 0.8, 0.6), (length * 0.82, 0.56), (length * 0.6, 0.6)));
                s.Stroke([(length * 0.58, 0.68), (length * 0.7, 0.86), (length * 0.86, 0.9)], 0.03, 0.012);
                s.Bar((length * 0.62, 0.64), (length * 0.78, 0.57), 0.014);
                // A vent cowl on the ridge, knocked crooked.
                s.At((length * 0.3, 0.68), () =>
                {
                    s.Box(-0.03, 0, 0.06, 0.16);
                    s.Polygon((-0.08, 0.16), (0.08, 0.16), (0.05, 0.22), (-0.05, 0.22));
                }, 14);
            }, -9);
            s.Rubble((0.9, 0.02), 0.6, 0.06);
        });
    }
}
