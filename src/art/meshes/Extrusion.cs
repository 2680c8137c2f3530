namespace Vorla.Art;

/// <summary>Gives outlines a face, walls and bevels. Every vertex takes the texture as seen from the front.</summary>
static class Extrusion
{
    /// <summary>A bevel goes at most this share of the way to the middle of a thin part or a tight corner.</summary>
    const float BevelShare = 0.75f;

    /// <summary>How fast a bevel may widen again after a tight spot, per length of edge.</summary>
    const float BevelSlope = 0.3f;

    /// <summary>How many bevel widths the seam at a very sharp corner may run inward.</summary>
    const float LongestMitre = 4;

    public static Mesh Face(Outline outline, float spacing)
    {
        var shape = spacing > 0 ? outline.Divided(spacing) : outline;
        var inner = InnerPoints(shape, spacing);
        Vector2[] points = [.. shape.Loops.SelectMany(loop => loop), .. inner];
        return MeshBuilder.Assemble(
            [.. points.Select(point => new MeshVertex(point.WithZ(), Vector3.Back, Uv(outline, point)))],
            Triangulator.Fill(shape.Loops, inner) ?? throw Tangled());
    }

    public static Mesh Solid(Outline outline, float depth, float bevel, int detail, float spacing)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var rim = spacing > 0 ? outline.Divided(spacing) : outline;
        var (face, inner, triangles) = FaceWithin(rim, bevel, spacing);

        var builder = new MeshBuilder();
        Vector2[] points = [.. face.Loops.SelectMany(loop => loop), .. inner];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var index = Array.ConvertAll(points, point =>
                builder.Add(new MeshVertex(point.WithZ(side * depth / 2), Vector3.Forward * side, Uv(outline, point))));
            for (var i = 0; i < triangles.Length; i += 3)
                builder.Triangle(index[triangles[i + 1 + side]], index[triangles[i + 1]], index[triangles[i + 1 - side]]);
        }

        var steps = bevel > 0 ? Math.Max(1, detail / 4) : 0;
        foreach (var (outer, inset) in rim.Loops.Zip(face.Loops))
        {
            var ribs = Polyline.Ribs(outer, closed: true, Polyline.CreaseDegrees);
            builder.Sheet(2 * (steps + 1), ribs.Count, (column, row) =>
            {
                var (rib, side) = (ribs[row], column > steps ? 1 : -1);
                var step = side > 0 ? column - steps - 1 : steps - column;
                var tilt = Polyline.OnCircle(step / (4f * Math.Max(1, steps)));
                var point = inset[rib.Index] * (1 - tilt.X) + rib.Point * tilt.X;
                var z = side * (depth / 2 - bevel * (1 - tilt.Y));
                return new MeshVertex(point.WithZ(z), new Vector3(rib.Normal * tilt.X, side * tilt.Y), Uv(outline, point));
            });
        }
        return builder.Build();
    }

    public static Mesh Pillow(Outline outline, float depth, int detail)
    {
        var spacing = 2 * MathF.Sqrt(outline.Area) / detail;
        var rim = outline.Divided(2 * spacing);

        // The skin is steepest just inside the rim, so it gets a row of points of its own there.
        var hem = rim.Grown(-spacing / 3).Resampled(spacing).Loops.SelectMany(loop => loop);
        Vector2[] inner = [.. hem.Where(rim.Contains), .. rim.Lattice(spacing, margin: spacing * 0.8f)];
        Vector2[] points = [.. rim.Loops.SelectMany(loop => loop), .. inner];
        var triangles = Triangulator.Fill(rim.Loops, inner) ?? throw Tangled();

        var heights = new float[points.Length];
        for (var i = points.Length - inner.Length; i < points.Length; i++)
            heights[i] = Puff(rim, points[i]);
        var scale = inner.Length > 0 ? depth / 2 / heights.Max() : 0;

        var front = MeshBuilder.Assemble(
            [.. points.Select((point, i) => new MeshVertex(point.WithZ(-heights[i] * scale), default, Uv(outline, point)))],
            triangles);
        return Shapes.Join(front, front.Scaled(1, 1, -1)).Smoothed();
    }

    /// <summary>Zero at the rim and rising without a ridge, as every edge near the point has a say.</summary>
    static float Puff(Outline rim, Vector2 point)
    {
        var nearness = 0f;
        foreach (var loop in rim.Loops)
        {
            var from = loop[^1];
            foreach (var to in loop)
            {
                var distance = Vector2.Distance(point, Polyline.Nearest(from, to, point));
                nearness += Vector2.Distance(from, to) / (distance * distance * distance);
                from = to;
            }
        }
        return MathF.Pow(nearness, -0.25f);
    }

    /// <summary>
    /// What the bevel leaves of the face. If two stretches of it would cross, it is narrowed all round.
    /// </summary>
    static (Outline Face, Vector2[] Inner, int[] Triangles) FaceWithin(Outline rim, float bevel, float spacing)
    {
        foreach (var share in (ReadOnlySpan<float>)[1, 0.75f, 0.55f, 0.4f, 0.25f, 0.1f, 0])
        {
            var width = bevel * share;
            var face = width > 0 ? new Outline(rim.Loops.Select(loop => Inset(loop, rim, width))) : rim;
            var inner = InnerPoints(face, spacing);
            if (Triangulator.Fill(face.Loops, inner) is { } triangles)
                return (face, inner, triangles);
        }
        throw Tangled();
    }

    static Vector2[] Inset(Vector2[] loop, Outline outline, float bevel)
    {
        var count = loop.Length;
        var (mitres, widths) = (new Vector2[count], new float[count]);
        for (var i = 0; i < count; i++)
        {
            var before = Polyline.RightOf(loop[i] - loop[(i + count - 1) % count]);
            var after = Polyline.RightOf(loop[(i + 1) % count] - loop[i]);
            mitres[i] = -(before + after) / MathF.Max(1 + Vector2.Dot(before, after), float.Epsilon);
            var widest = MathF.Min(bevel, bevel * LongestMitre / mitres[i].Length());
            widths[i] = BevelShare * Room(outline, loop[i], mitres[i], widest / BevelShare);
        }

        for (var i = 0; i < 2 * count; i++)
        {
            Ease(i % count, (i + 1) % count);
            Ease((2 * count - i) % count, (2 * count - i - 1) % count);
        }
        return [.. loop.Select((point, i) => point + mitres[i] * widths[i])];

        void Ease(int from, int to) =>
            widths[to] = MathF.Min(widths[to], widths[from] + BevelSlope * Vector2.Distance(loop[from], loop[to]));
    }

    /// <summary>How far a point can go along its mitre before some other edge is nearer than its own.</summary>
    static float Room(Outline outline, Vector2 point, Vector2 mitre, float wanted)
    {
        const float Tolerance = 0.95f;
        const int Halvings = 6;

        if (Fits(wanted))
            return wanted;

        var room = 0f;
        for (var halving = 1; halving <= Halvings; halving++)
        {
            var wider = room + wanted / (1 << halving);
            room = Fits(wider) ? wider : room;
        }
        return room;

        bool Fits(float width) => outline.DistanceToEdge(point + mitre * width) >= width * Tolerance;
    }

    static Vector2[] InnerPoints(Outline outline, float spacing) =>
        spacing > 0 ? [.. outline.Lattice(spacing, margin: spacing / 2)] : [];

    static Vector2 Uv(Outline outline, Vector2 point) => (point - outline.Bounds.Min) / outline.Bounds.Size;

    static ArgumentException Tangled() => new("The outline crosses itself; Outline.Join untangles one.");
}
