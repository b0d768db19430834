namespace Quil.Tools.Art;

/// <summary>Things that people built, and what weather and war have left of them.</summary>
public static class Works
{
    extension(Sketch sketch)
    {
        /// <summary>A weathered board with a splintered far end.</summary>
        public void Plank(Point from, Point to, double width)
        {
            var (along, side) = ((to - from).Unit * width, (to - from).Unit.Left * width / 2);
            sketch.Worn(
                [from - side, to - side + along * sketch.Jitter(0.4), to + along * sketch.Jitter(0.35),
                    to + side + along * sketch.Jitter(0.4), from + side],
                Math.Min(width * 0.07, 0.006), 0.12);
        }

        /// <summary>
        /// Upright boards side by side with chinks of light between them, as high as <paramref name="top"/> says.
        /// </summary>
        public void Boards(double left, double right, double foot, Func<double, double> top, double width = 0.11,
            double missing = 0.05)
        {
            for (var x = left + width / 2; x < right; x += width)
            {
                var height = sketch.Chance(missing) ? double.Lerp(foot, top(x), sketch.Between(0.2, 0.7)) : top(x);
                sketch.Plank((x, foot), (x + sketch.Jitter(0.008), height), width * sketch.Between(0.9, 1.12));
            }
        }

        public void Wheel(Point hub, double radius, int spokes, double rim = 0.1)
        {
            sketch.Ring(hub, radius * (1 - rim / 2), radius * rim);
            sketch.Disc(hub, radius * 0.17);
            var first = sketch.Between(0, 360);
            for (var i = 0; i < spokes; i++)
                sketch.Stroke([hub, hub.Step(first + 360.0 * i / spokes, radius * (1 - rim / 2))],
                    radius * 0.075, radius * 0.045);
        }

        /// <summary>A toothed disc: a cog, or a tyre with its tread.</summary>
        public void Cog(Point hub, double radius, int teeth, double depth = 0.14)
        {
            var (root, pitch) = (radius * (1 - depth), radius * Math.Tau / teeth);
            sketch.Disc(hub, root);
            for (var i = 0; i < teeth; i++)
                sketch.Stroke([hub.Step(360.0 * i / teeth, root * 0.95), hub.Step(360.0 * i / teeth, radius)],
                    pitch * 0.58, pitch * 0.34);
        }

        /// <summary>A cross-braced girder or tower, which may taper.</summary>
        public void Truss(Point from, Point to, double startWidth, double endWidth, int bays, double bar = 0.03)
        {
            Point Edge(int bay, int side) =>
                from.Toward(to, (double)bay / bays) + (to - from)
                    .Unit.Left * side * double.Lerp(startWidth, endWidth, (double)bay / bays) / 2;

            sketch.Bar(Edge(0, 1), Edge(bays, 1), bar);
            sketch.Bar(Edge(0, -1), Edge(bays, -1), bar);
            for (var bay = 0; bay < bays; bay++)
            {
                sketch.Bar(Edge(bay + 1, 1), Edge(bay + 1, -1), bar * 0.65);
                sketch.Bar(Edge(bay, 1), Edge(bay + 1, -1), bar * 0.45);
                sketch.Bar(Edge(bay, -1), Edge(bay + 1, 1), bar * 0.45);
            }
        }

        public void Ladder(Point foot, Point top, double width = 0.22, double bar = 0.025)
        {
            var side = (top - foot).Unit.Left * width / 2;
            sketch.Plank(foot - side, top - side, bar);
            sketch.Plank(foot + side, top + side, bar);
            foreach (var rung in Lines.Divided([foot, top], width * 0.85)[1..^1])
                sketch.Bar(sketch.Near(rung - side * 1.2, 0.008), sketch.Near(rung + side * 1.2, 0.008), bar * 0.7);
        }

        public void Chain(Point from, Point to, double sag = 0, double link = 0.05)
        {
            var line = Lines.Hanging(from, to, sag);
            var links = (int)(((to - from).Length + sag) / (link * 0.72));
            for (var i = 0; i <= links; i++)
            {
                var (at, heading) = Lines.Along(line, (double)i / links);
                if (i % 2 == 0)
                    sketch.At(at, () =>
                        sketch.Stroke(Lines.Arc(default, link * 0.45, link * 0.26, 0, 370), link * 0.17), heading);
                else
                    sketch.Bar(at.Step(heading, -link / 2), at.Step(heading, link / 2), link * 0.2);
            }
        }

        /// <summary>A row of bolt heads, studs or tiles that roughens a straight edge.</summary>
        public void Rivets(Point from, Point to, double radius = 0.012, double spacing = 0.1)
        {
            foreach (var at in Lines.Divided([from, to], spacing))
                sketch.Disc(at, radius);
        }

        /// <summary>The stepped line along which masonry has broken, to use in an outline.</summary>
        public Point[] BrokenEdge(Point from, Point to, double brick = 0.12)
        {
            var corners = Lines.Divided([from, to], brick * 1.4).Select(point => sketch.Near(point, brick * 0.7)).ToArray();
            (corners[0], corners[^1]) = (from, to);
            return [from,
                .. corners.Zip(corners.Skip(1)).SelectMany(step => new Point[] { (step.Second.X, step.First.Y), step.Second })];
        }

        /// <summary>
        /// A brick wall's edge broken off along its courses, to use in an outline: short uneven runs from course to
        /// course, never a square notch twice the same, with now and then a deeper bite where bricks came away together.
        /// </summary>
        public Point[] CourseEdge(Point from, Point to, double course = 0.055)
        {
            var (across, down) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
            var level = across / (across + down + 1e-9);
            var steps = Math.Max(3, (int)Math.Max(down / course, across / (course * 2.5)));
            List<Point> edge = [from];
            var previous = from;
            for (var i = 1; i < steps; i++)
            {
                var line = from.Toward(to, (double)i / steps);
                var bite = sketch.Chance(0.1) ? course * sketch.Between(0.8, 1.8) : 0;
                var x = line.X + sketch.Jitter(course * 1.1 * (1 - level)) - bite * (1 - level) * Math.Sign(to.X - from.X);
                var y = line.Y + sketch.Jitter(course * (0.15 + 0.8 * level)) - bite * level;
                edge.Add((previous.X + sketch.Jitter(course * 0.25), y + sketch.Jitter(course * 0.2)));
                edge.Add(previous = (x, y + sketch.Jitter(course * 0.2)));
            }
            edge.Add(to);
            return [.. edge];
        }

        /// <summary>The ragged line along which a wall or a sheet was torn or shot away, to use in an outline.</summary>
        public Point[] TornEdge(Point from, Point to, double bite = 0.08) =>
            [from, .. Lines.Divided([from, to], bite * 1.6)[1..^1].Select(point => sketch.Near(point, bite)), to];

        /// <summary>Leaning posts along the x axis with slack wires between them.</summary>
        public void WireFence(double left, double right, double height = 0.42, int wires = 2)
        {
            (Point Foot, Point Top)? last = null;
            foreach (var place in Lines.Divided([(left, -0.2), (right, -0.2)], 0.55))
            {
                (Point Foot, Point Top) post = (place, (place.X + sketch.Jitter(0.07), height * sketch.Between(0.85, 1.12)));
                sketch.Plank(post.Foot, post.Top, sketch.Between(0.035, 0.05));
                for (var wire = 0; wire < wires && last is { } previous; wire++)
                {
                    var share = 0.88 - 0.5 * wire / wires;
                    sketch.Wire(previous.Foot.Toward(previous.Top, share), post.Foot.Toward(post.Top, share),
                        sketch.Between(0.01, 0.06), 0.006);
                }
                last = post;
            }
        }

        /// <summary>A pitched roof's edge of overlapping tiles or shingles, from the eaves up to the ridge.</summary>
        public void Tiles(Point eaves, Point ridge, double tile = 0.14)
        {
            var (heading, lift) = ((eaves - ridge).Heading, eaves.X < ridge.X ? -9 : 9);
            sketch.Bar(eaves, ridge, tile * 0.5);
            foreach (var at in Lines.Divided([eaves, ridge], tile))
                sketch.Bar(at, at.Step(heading + lift + sketch.Jitter(4), tile * 1.3), tile * 0.6);
        }

        /// <summary>Panes of glass about a centre, to cut out of a wall.</summary>
        public void Panes(Point center, double width, double height, int across = 2, int up = 2, double bar = 0.025)
        {
            for (var pane = 0; pane < across * up; pane++)
            {
                var corner =
                    center + (width * ((double)(pane % across) / across - 0.5), height * ((double)(pane / across) / up - 0.5));
                sketch.Box(corner.X + bar / 2, corner.Y + bar / 2, width / across - bar, height / up - bar);
            }
        }

        /// <summary>A round-headed opening standing on a point, to cut out of a wall.</summary>
        public void Arch(Point foot, double width, double height) =>
            sketch.Polygon([foot + (-width / 2, 0), foot + (width / 2, 0),
                .. Lines.Arc(foot + (0, height - width / 2), width / 2, width / 2, 0, 180)]);

        public void Railing(Point from, Point to, double height, double spacing = 0.12, double bar = 0.018)
        {
            sketch.Bar(from + (0, height), to + (0, height), bar * 1.4);
            foreach (var foot in Lines.Divided([from, to], spacing))
                sketch.Bar(foot, foot + (sketch.Jitter(0.006), height), bar);
        }

        /// <summary>A pipe through the points, with a flange at every joint.</summary>
        public void Pipe(Point[] line, double bore)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                sketch.Bar(from, to, bore);
                sketch.Disc(to, bore / 2);
                var along = (to - from).Unit;
                foreach (var joint in Lines.Divided([from + along * bore, to - along * bore], bore * 7))
                {
                    sketch.Bar(joint - along * bore * 0.12, joint + along * bore * 0.12, bore * 1.38);
                    sketch.Bar(joint - along * bore * 0.24, joint + along * bore * 0.24, bore * 1.16);
                }
            }
        }

        /// <summary>A barrel or an oil drum standing on a point, as wide at its waist as <paramref name="belly"/> says.</summary>
        public void Barrel(Point foot, double width, double height, double belly = 1)
        {
            sketch.Stroke(Lines.Divided([foot - (0, 0.04), foot + (0, height)], 0.03), width, width * (0.3 + 0.7 * belly),
                width * belly, width * (0.3 + 0.7 * belly), width);
            foreach (var share in new[] { 0.02, 0.33, 0.67, 0.98 })
            {
                var hoop = width * (share is > 0.1 and < 0.9 ? 0.15 + 0.85 * belly : 1) + 0.026;
                sketch.Box(foot.X - hoop / 2, foot.Y + height * share - 0.013, hoop, 0.026, 0.008);
            }
        }

        public void Crate(Point foot, double width, double height, double turn = 0) => sketch.At(foot, () =>
        {
            sketch.Worn([(-width / 2, -0.03), (-width / 2, height), (width / 2, height), (width / 2, -0.03)], 0.005);
            foreach (var y in new[] { 0.04, height - 0.03 })
                sketch.Plank((-width / 2 - 0.025, y), (width / 2 + 0.02, y), 0.07);
            sketch.Twice(() => sketch.Plank((width / 2 - 0.03, 0), (width / 2 - 0.03, height + 0.02), 0.06));
        }, turn);

        /// <summary>Rows of sandbags, each row shorter than the one below, laid with their seams staggered.</summary>
        public void Sandbags(Point foot, double width, int rows)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var x = -width / 2 + 0.14 + row * 0.06; x < width / 2 - 0.12 - row * 0.06; x += 0.27)
                    sketch.At(foot + (x, 0.04 + row * 0.125), () => sketch.Box(-0.18, -0.075, 0.36, 0.15, 0.07), sketch.Jitter(7));
            }
        }

        /// <summary>A heap of broken masonry with bent rods sticking out of it.</summary>
        public void Rubble(Point foot, double width, double height)
        {
            sketch.Polygon(foot + (-width / 2, -0.1), foot + (0, height * 0.85), foot + (width / 2, -0.1));
            for (var piece = 0; piece < width * 16; piece++)
            {
                var (side, size) = (sketch.Jitter(1), sketch.Between(0.03, 0.07) + height * sketch.Between(0, 0.16));
                var at = foot + (side * width / 2, height * 0.85 * (1 - Math.Abs(side)) - size * 0.3);
                sketch.At(at, () => sketch.Worn([(-size, -size / 2), (-size, size / 2), (size, size / 2),
                    (size * 0.8, -size / 2)], size * 0.1), sketch.Jitter(60));
                if (sketch.Chance(0.14))
                    sketch.Stroke(
                        Lines.Bent(at, 90 + sketch.Jitter(50), size + sketch.Between(0.1, 0.3), sketch.Jitter(70)), 0.012);
            }
        }

        /// <summary>A boulder sitting on, and a little below, a point.</summary>
        public void Rock(Point foot, double width, double height)
        {
            var faces = sketch.Count(6, 8);
            var crown = Enumerable.Range(0, faces + 1)
                .Select(face => Point.Polar(180.0 * face / faces + sketch.Jitter(8), sketch.Between(0.84, 1.06)))
                .Select(unit => foot + (unit.X * width / 2, Math.Pow(Math.Abs(unit.Y), 0.8) * height));
            var size = Math.Min(width, height);
            sketch.Worn([foot + (width * 0.45, -height * 0.25), .. crown, foot + (-width * 0.45, -height * 0.25)],
                Math.Min(size * 0.02, 0.012), size * 0.1);
        }
    }
}
