/*
 * Rebuilds a turned pot whenever the spline or the height of the clay changes. TraceProfile writes
 * the outline as rings of radius and height, from the foot up the outside, over the lip and down
 * into the hollow. Revolve then sweeps those rings round the axis into the mesh, whose triangles
 * and colours stay as first built.
 */
namespace Vorla.Pottery;

/// <summary>Keeps a mesh in the shape of the pot: the spline up to the top of the clay, a rolled lip and a hollow.</summary>
public sealed class ClayBody : Component
{
    const int Sides = 40;
    const int OuterRings = 44;
    const int LipRings = 5;
    const int InnerRings = 7;
    const int Rings = OuterRings + LipRings + InnerRings;
    const float HalfWall = 0.032f;
    /// <summary>
    /// Must stay above two HalfWalls, 0.064, or the inner wall would cross the axis at a narrow
    /// neck.
    /// </summary>
    const float ThinnestNeck = 0.085f;

    /// <summary>Deeper than anyone can see into the mouth.</summary>
    const float HollowDepth = 0.48f;

    static readonly Color DeepShade = Color.Hex(0x704A50);

    /// <summary>The radius and height of each ring, up the outside and down the inside.</summary>
    readonly Vector2[] profile = new Vector2[Rings];
    (int Spline, float Height) shown;

    public required Spline Outline { get; init; }

    /// <summary>The clay reaches up to this object.</summary>
    public required SceneObject Top { get; init; }

    public float Height => Top.Position.Y;

    /// <summary>
    /// These positions only number the vertices, until Revolve writes the real ones. The extra
    /// column closes the seam.
    /// </summary>
    public Mesh Mesh { get; } = new MeshBuilder().Sheet(Sides + 1, Rings, (side, ring) =>
        new MeshVertex(new(side, ring, 0), Vector3.Up) { Color = ShadeOf(ring) }).Build();

    public float RadiusAt(float height) => MathF.Max(Outline.AtHeight(height).Z, ThinnestNeck);

    protected override void OnLateFrame()
    {
        if (shown == (Outline.Version, Height))
            return;

        shown = (Outline.Version, Height);
        TraceProfile();
        Revolve();
    }

    /// <summary>
    /// The outside is darkest at the foot, with 0.55, 0.75 and 0.95 of white in its first three
    /// rings. The hollow darkens inward from 0.22.
    /// </summary>
    static Color ShadeOf(int ring) => ring < OuterRings
        ? Color.Mix(DeepShade, Color.White, 0.55f + ring * 0.2f)
        : Color.Mix(Color.White, DeepShade, (ring - OuterRings - LipRings + 1) / 4.5f);

    void TraceProfile()
    {
        for (var i = 0; i < OuterRings; i++)
        {
            var y = Height * i / (OuterRings - 1);
            profile[i] = new(RadiusAt(y), y);
        }

        // The lip is half a circle, swept from the outside over the top in steps of 45 degrees.
        // Its middle lies inward of the wall, so it bulges only 0.013 beyond it and ends close to
        // the inner wall.
        var lipMiddle = profile[OuterRings - 1] - new Vector2(HalfWall * 0.75f, -HalfWall * 0.6f);
        for (var i = 0; i < LipRings; i++)
            profile[OuterRings + i] = lipMiddle + Vector2.Polar(180f * i / (LipRings - 1), HalfWall * 1.15f);

        for (var i = 0; i < InnerRings - 1; i++)
        {
            var y = Height - HollowDepth * (i + 0.4f) / (InnerRings - 1);
            profile[OuterRings + LipRings + i] = new(RadiusAt(y) - 2 * HalfWall, y);
        }

        // A last ring of radius 0 closes the floor of the hollow.
        profile[^1] = new(0, Height - HollowDepth);
    }

    void Revolve()
    {
        for (var ring = 0; ring < Rings; ring++)
        {
            var slope = (profile[Math.Min(ring + 1, Rings - 1)] - profile[Math.Max(ring - 1, 0)]).Normalized;
            for (var side = 0; side <= Sides; side++)
            {
                // The remainder puts the last column exactly on the first, so no crack shows.
                var around = Vector2.Polar(360f * (side % Sides) / Sides);
                var outward = new Vector3(around.X, 0, around.Y);
                var vertex = ring * (Sides + 1) + side;
                Mesh.Positions[vertex] = outward * profile[ring].X + Vector3.Up * profile[ring].Y;
                // This is the slope given a quarter turn: outward on the outer wall, towards the
                // axis inside, and up on the floor.
                Mesh.Normals[vertex] = outward * slope.Y + Vector3.Down * slope.X;
            }
        }

        Mesh.Apply();
    }
}
