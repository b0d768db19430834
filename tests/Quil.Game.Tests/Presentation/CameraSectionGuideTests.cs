/*
 * Checks the guide lines that a camera section draws, by giving the runtime an IGuideLines that
 * records them. A section is placed under its combiner, given a path, revalidated and asked to
 * draw; the recorded colours and end points then tell which curves and rectangles came out.
 */
using Quil.Engine.Mathematics;
using Quil.Engine.Tests;

namespace Quil.Game.Tests.Presentation;

public sealed class CameraSectionGuideTests : IDisposable
{
    private readonly TestRuntime runtime = new();
    private readonly GuideLines lines = new();

    public CameraSectionGuideTests() => runtime.Runtime.Provide<IGuideLines>(lines);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_section_shows_its_paths_as_coloured_curves_and_its_two_views_in_blue_unless_told_not_to()
    {
        var combiner = new SceneObject("Sections").Add<CameraSectionCombinerBehaviour>();
        var section = new SceneObject("Section", combiner.Transform).Add<CameraSectionBehaviour>();
        section.Path = [new(0, 0, 0), new(5, 3, 0), new(10, 0, 0)];
        // The path is set directly on the component, so Revalidate has to follow before the guides
        // are drawn.
        section.Revalidate();
        section.DrawGuides();

        var (red, white, yellow, blue) = (new Color(1, 0, 0), Color.White, new Color(1, 0.92156863f, 0.015686275f), new Color(0, 0, 1));
        // Distinct keeps the order of first appearance, so this also fixes the order in which the
        // colours are drawn.
        Assert.Equal([red, white, yellow, blue], lines.Drawn.Select(line => line.Color).Distinct());
        // Two views with four sides each make eight blue lines.
        Assert.Equal(8, lines.Drawn.Count(line => line.Color == blue));

        // The white curve bends through the middle point instead of cornering at it.
        var camera = lines.Drawn.Where(line => line.Color == white).ToList();
        Assert.True(camera.Count > 4);
        Assert.Contains(camera, line => line.To.XY == new Vector2(5, 3));
        Assert.DoesNotContain(camera, line => line.From.Y > 3.001f || line.To.Y > 3.001f);
        // A straight line from (0, 0) to (5, 3) rises by 0.6 for each unit of x, reaching 1.5 at x
        // 2.5. A point above that shows the curve bulging out, while the check before it keeps the
        // curve from overshooting the middle point's height.
        Assert.Contains(camera, line => line.To.X is > 2 and < 3 && line.To.Y > 0.6f * line.To.X);

        // Lines pile up across calls, so without this the blue ones from the first drawing would
        // still be found.
        lines.Drawn.Clear();
        combiner.DisableCameraRect = true;
        section.DrawGuides();
        Assert.DoesNotContain(lines.Drawn, line => line.Color == blue);
    }

    private sealed class GuideLines : IGuideLines
    {
        public readonly List<(Vector3 From, Vector3 To, Color Color)> Drawn = [];

        public void DrawLine(Vector3 from, Vector3 to, Color color) => Drawn.Add((from, to, color));
    }
}
