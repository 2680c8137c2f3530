/*
 * Builds a flat band of quads from world points that a subclass supplies. Draw empties the reused
 * path list, has TracePath refill it through PassThrough, and only then passes it to DrawPath.
 * DrawPath turns the points into stations and lays one quad per segment. Neighbouring segments
 * share a mitred edge or get a round fan between them, and a half circle caps each end.
 */
using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>An unlit band along a path, with round joins: what lines and trails have in common.</summary>
public abstract class StrokeView : View
{
    const float DegreesPerFanStep = 22.5f;
    /// <summary>
    /// A cosine of 0.9 is a turn of about 26 degrees; sharper ones get a round fan.
    /// </summary>
    const float SharpestMitreCosine = 0.9f;
    const float ShortestStep = 1e-5f;

    readonly List<Vector3> path = [];

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width along the stroke, from its start (0) to its end (1).</summary>
    public Curve? WidthCurve { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The way that the band faces, as for a track on the ground. Unless set, it faces the camera.</summary>
    public Vector3? Normal { get; set; }

    public sealed override void Draw(CameraPass pass)
    {
        path.Clear();
        TracePath();
        if (path.Count > 0 && Color.A > 0)
            DrawPath(pass.TrianglesAt(path[path.Count / 2]), CollectionsMarshal.AsSpan(path), Normal ?? pass.Forward);
    }

    /// <summary>Calls <see cref="PassThrough"/> for each point, from the stroke's start to its end.</summary>
    private protected abstract void TracePath();

    private protected void PassThrough(Vector3 worldPoint)
    {
        // Dropping near-repeats leaves each segment long enough to give SideOf a direction.
        if (path.Count == 0 || Vector3.Distance(path[^1], worldPoint) > ShortestStep)
            path.Add(worldPoint);
    }

    void DrawPath(Batch batch, ReadOnlySpan<Vector3> points, Vector3 normal)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);

        var station = StationAt(points[0], 0, length);
        var side = SideOf(points, 0, normal);
        var edge = side;
        // Half a turn from side to -side goes round behind the start. A lone point skips the loop
        // and gets just this cap and the closing one, which together make a full dot.
        Fan(batch, station, side, normal, 180);

        var travelled = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            travelled += Vector3.Distance(points[i - 1], points[i]);
            var next = StationAt(points[i], travelled, length);
            // The last point has no segment after it, so it reuses side; the cosine is then 1 and
            // no corner is made.
            var nextSide = i + 1 < points.Length ? SideOf(points, i, normal) : side;
            var cosine = Vector3.Dot(side, nextSide);
            var gentle = cosine > SharpestMitreCosine;
            // Dividing by 1 + cosine lengthens the mitre so that the band keeps its width through
            // the bend: at a cosine of 0.9 it is about 1.03 long.
            var mitre = gentle ? (side + nextSide) / (1 + cosine) : side;

            var quad = batch.Quads(default, 1);
            (quad[0], quad[1]) = (station.Corner(edge, 1), station.Corner(-edge, 0));
            (quad[2], quad[3]) = (next.Corner(-mitre, 0), next.Corner(mitre, 1));
            if (!gentle)
                RoundCorner(batch, next, side, nextSide, normal);
            (station, side, edge) = (next, nextSide, gentle ? mitre : nextSide);
        }

        Fan(batch, station, -side, normal, 180);
    }

    static Vector3 SideOf(ReadOnlySpan<Vector3> points, int segment, Vector3 normal) => points.Length > 1
        ? Vector3.Cross(normal, points[segment + 1] - points[segment]).Normalized
        : Quaternion.Facing(normal) * Vector3.Right;

    Station StationAt(Vector3 point, float travelled, float length)
    {
        var along = length > 0 ? travelled / length : 0;
        return new(point, Width * (WidthCurve?.At(along) ?? 1) / 2, along, Color);
    }

    void RoundCorner(Batch batch, in Station corner, Vector3 side, Vector3 nextSide, Vector3 normal)
    {
        // The gap opens on the outside of the bend: a positive turn about the normal starts its
        // fan at -side, a negative one at side.
        var turn = Vector3.Dot(Vector3.Cross(side, nextSide), normal) < 0 ? -1 : 1;
        Fan(batch, corner, side * -turn, normal, side.AngleTo(nextSide) * turn);
    }

    void Fan(Batch batch, in Station hub, Vector3 spoke, Vector3 normal, float degrees)
    {
        // A quad from the hub covers two steps of the fan.
        var count = (int)MathF.Ceiling(MathF.Abs(degrees) / (2 * DegreesPerFanStep));
        // The angle must not be 0, or count would be too. 180 degrees give 4 quads with steps of
        // 22.5; 30 give one quad with steps of 15.
        var step = Quaternion.About(normal, degrees / (2 * count));
        var quads = batch.Quads(default, count);
        for (var i = 0; i < quads.Length; i += 4)
        {
            quads[i] = hub.Corner(Vector3.Zero, 0.5f);
            quads[i + 1] = hub.Corner(spoke, 1);
            quads[i + 2] = hub.Corner(spoke = step * spoke, 1);
            quads[i + 3] = hub.Corner(spoke = step * spoke, 1);
        }
    }

    readonly record struct Station(Vector3 Point, float Radius, float U, Rgba Color)
    {
        public Vertex Corner(Vector3 side, float v) => new(Point + side * Radius, new(U, v), Color);
    }
}
