namespace Vorla.Art;

/// <summary>Sweeps a circle along a path. Textures wrap once round and run from end to end.</summary>
static class Tubing
{
    /// <summary>Ends nearer than this share of the radius are joined into a loop.</summary>
    const float LoopGap = 0.01f;

    public static Mesh Through(ReadOnlySpan<Knot> knots, float radius, int detail, bool flatEnds)
    {
        var isLoop = IsLoop(knots, radius);
        var points = Array.ConvertAll(
            knots[..^(isLoop ? 1 : 0)].ToArray(), knot => new Vector4(knot.Point, knot.Girth * radius));

        // A thin tube needs few sides, but its bends show as much as a fat one's.
        var path = Polyline.Smoothed(points, isLoop, Math.Max(2 * detail, Detail.Medium))
            .ConvertAll(point => new Knot(point.AsVector3(), MathF.Max(0, point.W) / radius));
        return Along(isLoop ? [.. path, path[0]] : [.. path], radius, detail, flatEnds);
    }

    public static Mesh Along(Knot[] path, float radius, int detail, bool flatEnds)
    {
        var isLoop = IsLoop(path, radius);
        var rings = Rings(path, radius, isLoop);
        if (!isLoop)
            rings = [.. End(rings[0], -1, detail, flatEnds).Reverse(), .. rings, .. End(rings[^1], 1, detail, flatEnds)];

        return new MeshBuilder().Sheet(detail + 1, rings.Count, (side, row) =>
        {
            var (ring, around) = (rings[row], Polyline.OnCircle((float)side / detail));
            var spoke = ring.Side * around.X + Vector3.Cross(ring.Side, ring.Heading) * around.Y;
            var normal = spoke * ring.Normal.X + ring.Heading * ring.Normal.Y;
            return new MeshVertex(ring.Center + spoke * ring.Radius, normal, new Vector2((float)side / detail, ring.Along));
        }).Build();
    }

    static bool IsLoop(ReadOnlySpan<Knot> path, float radius) =>
        Vector3.Distance(path[0].Point, path[^1].Point) < LoopGap * radius;

    static List<Ring> Rings(Knot[] path, float radius, bool isLoop)
    {
        var last = path.Length - 1;
        var length = path.Zip(path.Skip(1), (from, to) => Vector3.Distance(from.Point, to.Point)).Sum();
        List<Ring> rings = [];
        for (var i = 0; i <= last; i++)
        {
            var before = path[i > 0 ? i - 1 : isLoop ? last - 1 : 0];
            var after = path[i < last ? i + 1 : isLoop ? 1 : last];
            var (arriving, leaving) = (path[i].Point - before.Point, after.Point - path[i].Point);
            var heading = (arriving.Normalized + leaving.Normalized).Normalized;
            var taper = (before.Girth - after.Girth) * radius / (arriving.Length() + leaving.Length());

            // Each ring is turned as little as it can be from the one before, so the tube never twists.
            var side = i > 0 ? rings[^1].Side : Modelling.Perpendicular(heading);
            side = (side - heading * Vector3.Dot(side, heading)).Normalized;
            var along = i > 0 ? rings[^1].Along + arriving.Length() / length : 0;
            var normal = new Vector2(1, taper).Normalized;
            rings.Add(new Ring(path[i].Point, heading, side, path[i].Girth * radius, normal, along));
        }
        return isLoop ? Rejoined(rings) : rings;
    }

    /// <summary>A loop that leaves its plane comes home turned; that turn is undone a little at each ring.</summary>
    static List<Ring> Rejoined(List<Ring> rings)
    {
        var (first, last) = (rings[0], rings[^1]);
        var sine = Vector3.Dot(Vector3.Cross(last.Side, first.Side), first.Heading);
        var radians = MathF.Atan2(sine, Vector3.Dot(last.Side, first.Side));
        rings = rings.ConvertAll(ring =>
            ring with { Side = Quaternion.CreateFromAxisAngle(ring.Heading, radians * ring.Along) * ring.Side });
        rings[^1] = first with { Along = 1 };
        return rings;
    }

    static IEnumerable<Ring> End(Ring rim, int direction, int detail, bool flat)
    {
        var lid = rim with { Normal = new Vector2(0, direction) };
        if (flat)
            return [lid, lid with { Radius = 0 }];

        var steps = Math.Max(1, detail / 4);
        return Enumerable.Range(1, steps)
            .Select(step => Polyline.OnCircle(direction * step / (4f * steps)))
            .Select(normal => rim with
            {
                Center = rim.Center + rim.Heading * (normal.Y * rim.Radius),
                Radius = normal.X * rim.Radius,
                Normal = normal,
            });
    }

    /// <summary>One cross-section. Its normal is measured outward (x) and along the heading (y).</summary>
    readonly record struct Ring(Vector3 Center, Vector3 Heading, Vector3 Side, float Radius, Vector2 Normal, float Along);
}
