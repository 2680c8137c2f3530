/*
 * Builds surfaces of revolution from flat profiles, where x is the distance from the axis and y
 * the height. Each profile becomes a list of ribs, which the private Spin sweeps round y into a
 * grid of vertices. Written profiles get their ribs from Polyline; capsules, domes and tori take
 * exact circle normals from Arc, then texture heights from Measured. Ribs must run with the
 * outside on their right, or the faces turn inside out.
 */
using Rib = Vorla.Art.Polyline.Rib;

namespace Vorla.Art;

/// <summary>
/// Spins profiles about y. Textures wrap once round, with their seam at the back, and run up the profile.
/// </summary>
static class Lathing
{
    /// <summary>A profile that meets the axis within this slope (a sine) of level ends round, not in a point.</summary>
    const float RoundPoleSlope = 0.45f;

    /// <summary>
    /// An open profile is closed along the axis to sign its area: (1, 0), (1, 2) gives +2 and
    /// stays, while the opposite order gives -2 and is reversed in the array passed in.
    /// </summary>
    public static Mesh Spin(Vector2[] profile, bool isRing, float creaseDegrees, int detail, float degrees)
    {
        // Whichever way the profile was written, its outside must be on its right.
        if (Polyline.Area(isRing ? profile : [profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }]) < 0)
            Array.Reverse(profile);

        // A vertical normal is the same on all sides of the pole, so shading closes smoothly
        // there; x = 0.3 is levelled, 0.6 keeps its point.
        var ribs = Polyline.Ribs(profile, isRing, creaseDegrees).ConvertAll(rib =>
            rib.Point.X == 0 && MathF.Abs(rib.Normal.X) < RoundPoleSlope
                ? rib with { Normal = new Vector2(0, MathF.Sign(rib.Normal.Y)) }
                : rib);
        return Spin(ribs, detail, degrees);
    }

    public static Mesh SpinSmoothly(ReadOnlySpan<Corner> profile, int detail, float degrees)
    {
        var isRing = profile[0].Point == profile[^1].Point;
        var points = Polyline.Smoothed(isRing ? profile[..^1] : profile, isRing, detail);
        foreach (ref var point in points.AsSpan())
            point.X = MathF.Max(point.X, 0);
        // No bend exceeds 180 degrees, so no rib is doubled into a crease.
        return Spin(points, isRing, creaseDegrees: 180, detail, degrees);
    }

    public static Mesh Capsule(float radius, float height, int detail)
    {
        var lift = new Vector2(0, MathF.Max(0, height / 2 - radius));
        var steps = Math.Max(1, detail / 4);
        var (lower, upper) = (Arc(-lift, radius, -0.25f, 0, steps), Arc(lift, radius, 0, 0.25f, steps));
        // With no lift the arcs meet at the equator, so its second rib is dropped; otherwise the
        // two equator ribs span the straight wall.
        return Spin(Measured([.. lower, .. lift.Y > 0 ? upper : upper.Skip(1)]), detail);
    }

    public static Mesh Dome(float radius, int detail) =>
        Spin(Measured([.. Arc(Vector2.Zero, radius, 0, 0.25f, Math.Max(1, detail / 4))]), detail);

    public static Mesh Torus(float radius, float tubeRadius, int detail, int tubeDetail) =>
        Spin(Measured([.. Arc(new Vector2(radius, 0), tubeRadius, -0.5f, 0.5f, tubeDetail)]), detail);

    static IEnumerable<Rib> Arc(Vector2 center, float radius, float fromTurns, float toTurns, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Polyline.OnCircle(float.Lerp(fromTurns, toTurns, (float)step / steps)))
            .Select(normal => new Rib { Point = center + normal * radius, Normal = normal });

    static List<Rib> Measured(List<Rib> ribs)
    {
        var length = Polyline.Length([.. ribs.Select(rib => rib.Point)], closed: false);
        // Runs upward because each rib adds to the Along just stored before it.
        for (var i = 1; i < ribs.Count; i++)
            ribs[i] = ribs[i] with { Along = ribs[i - 1].Along + (ribs[i].Point - ribs[i - 1].Point).Length() / length };
        return ribs;
    }

    static Mesh Spin(List<Rib> ribs, int detail, float degrees = 360)
    {
        var sides = Polyline.Steps(degrees, detail);
        // The extra column repeats the first position on a full turn, so the seam can hold both u
        // = 0 and u = 1.
        return new MeshBuilder().Sheet(sides + 1, ribs.Count, (side, row) =>
        {
            var (rib, u) = (ribs[row], (float)side / sides);
            // The middle column faces -z, so 180 degrees sweeps from -x to +x.
            var heading = Polyline.OnCircle((u - 0.5f) * degrees / 360);
            return new MeshVertex(Swing(rib.Point), Swing(rib.Normal), new Vector2(u, rib.Along));

            Vector3 Swing(Vector2 flat) => new(flat.X * heading.Y, flat.Y, -flat.X * heading.X);
        }).Build();
    }
}
