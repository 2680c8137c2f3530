/*
 * Renders a mesh into a small sprite in software, using a depth buffer. Of copies the mesh and
 * gives the texture a callback that does the work: Draw turns the vertices and scales them to the
 * sample grid, Fill writes each triangle into the buffers, and Resolve, which has to come last,
 * averages the samples into pixels. The buffers belong to a single rendering and hold one entry
 * per sample, row by row.
 */
namespace Vorla.Art;

/// <summary>A lit still of a model, for the button that chooses it. It is painted without the graphics card.</summary>
public sealed class Portrait
{
    /// <summary>
    /// Resolve spells out its sum of 2 by 2 samples, so another value here needs that sum
    /// rewritten.
    /// </summary>
    const int SamplesPerPixel = 2;
    /// <summary>
    /// Share of the side left free at each edge. It also keeps Fill inside the buffers, because
    /// Fill does not clip.
    /// </summary>
    const float Margin = 0.04f;

    static readonly Vector3 ToLight = new Vector3(-0.45f, 0.7f, -0.75f).Normalized;
    static readonly Vector3 Halfway = (ToLight + Vector3.Back).Normalized;

    readonly int side;
    readonly float[] depths;
    readonly Color[] samples;

    Portrait(int size)
    {
        side = size * SamplesPerPixel;
        depths = new float[side * side];
        samples = new Color[side * side];
        // The farthest possible depth lets the first triangle at a sample win. Samples that stay
        // unpainted keep zero alpha, which Resolve relies on.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The mesh in its vertex colours, turned by the angles, seen along z and fitted into a square.</summary>
    public static Sprite Of(Mesh mesh, Vector3 angles = default, Color? tint = null, int size = 160)
    {
        // Draw may add normals to the mesh, so it works on a copy and leaves the caller's mesh
        // alone.
        var model = mesh.Copy();
        return new Sprite(new Texture(size, size, pixels =>
        {
            var portrait = new Portrait(size);
            portrait.Draw(model, Quaternion.FromAngles(angles), tint ?? Color.White);
            portrait.Resolve(pixels, size);
        }));
    }

    void Draw(Mesh mesh, Quaternion turn, Color tint)
    {
        if (mesh.Normals.Length == 0)
            mesh.RecalculateNormals();

        Vector3[] points = [.. mesh.Positions.Select(position => turn * position)];
        var bounds = Box.Of(points);
        // Only width and height decide the scale. At 320 samples a side, the larger of them spans
        // 294.4.
        var scale = side * (1 - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var corners = points.Select((point, i) => new Corner(
            (point - bounds.Center) * scale + new Vector3(side / 2f),
            turn * mesh.Normals[i],
            mesh.Colors.Length > 0 ? mesh.Colors[i] * tint : tint)).ToArray();

        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            Fill(corners[mesh.Triangles[i]], corners[mesh.Triangles[i + 1]], corners[mesh.Triangles[i + 2]]);
    }

    void Fill(Corner a, Corner b, Corner c)
    {
        // Twice the signed area. Either winding is drawn, since the sign cancels in the weights
        // below; zero means the triangle is seen edge-on.
        var area = Vector2.Cross(b.Point.XY - a.Point.XY, c.Point.XY - a.Point.XY);
        if (area == 0)
            return;

        var bounds = Box.Of([a.Point, b.Point, c.Point]);
        for (var y = (int)MathF.Ceiling(bounds.Min.Y); y <= bounds.Max.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(bounds.Min.X); x <= bounds.Max.X; x++)
            {
                var sample = new Vector2(x, y);
                // Each weight is the share of the area opposite its corner. For a (0,0), b (4,0),
                // c (0,4) and the sample (1,1), the area is 16 and the weights are 0.5, 0.25 and
                // 0.25.
                var ofA = Vector2.Cross(b.Point.XY - sample, c.Point.XY - sample) / area;
                var ofB = Vector2.Cross(c.Point.XY - sample, a.Point.XY - sample) / area;
                var ofC = 1 - ofA - ofB;
                var depth = a.Point.Z * ofA + b.Point.Z * ofB + c.Point.Z * ofC;
                // The small tolerance keeps rounding from opening gaps along shared edges. At
                // equal depth the triangle drawn first stays.
                if (MathF.Min(ofA, MathF.Min(ofB, ofC)) < -1e-4f || depth >= depths[y * side + x])
                    continue;

                depths[y * side + x] = depth;
                samples[y * side + x] = Lit(
                    a.Color * ofA + b.Color * ofB + c.Color * ofC,
                    (a.Normal * ofA + b.Normal * ofB + c.Normal * ofC).Normalized);
            }
        }
    }

    static Color Lit(Color color, Vector3 normal)
    {
        // The range starts below zero, so faces turned somewhat away from the light still get a
        // little of it.
        var sun = Maths.Fraction(-0.5f, 0.8f, Vector3.Dot(normal, ToLight));
        var highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 70);
        return color.Shade(0.75f * (1 - sun)).Darker(0.2f * (1 - sun)).Lighter(0.7f * highlight).WithAlpha(1);
    }

    void Resolve(Rgba[] pixels, int size)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            // Index of the first of the pixel's four samples: with size 160, pixel 161 is row 1,
            // column 1, and its block starts at 642, which is row 2, column 2.
            var corner = (i / size * side + i % size) * SamplesPerPixel;
            var sum = samples[corner] + samples[corner + 1] + samples[corner + side] + samples[corner + side + 1];
            // A painted sample has alpha 1, so the sum's alpha counts them. With three of four
            // painted, the colour is divided by 3 and the alpha is 0.75, which smooths the outline
            // without darkening it.
            if (sum.A > 0)
                pixels[i] = (sum * (1 / sum.A)).WithAlpha(sum.A / (SamplesPerPixel * SamplesPerPixel));
        }
    }

    readonly record struct Corner(Vector3 Point, Vector3 Normal, Color Color);
}
