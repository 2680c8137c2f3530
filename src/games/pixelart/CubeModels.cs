namespace Vorla.PixelArt;

/// <summary>The cube models, each built from a few solids on a grid, and the catalogue order of the 3D scene.</summary>
public static class CubeModels
{
    /// <summary>World units that a model may span across, turned any way about its upright axis, and upright.</summary>
    const float FitAcross = 6.6f;
    const float FitHigh = 7.4f;

    static readonly Color Ink = Color.Hex(0x3B3355);
    static readonly Color White = Color.Hex(0xFFFBF5);

    public static IReadOnlyList<(string Id, Func<CubeModel> Build)> All { get; } =
    [
        ("mushroom", Mushroom), ("duck", Duck), ("heart", Heart), ("tree", Tree), ("house", House), ("rocket", Rocket),
        ("cupcake", Cupcake), ("snowman", Snowman), ("fish", Fish), ("ice_cream", IceCream), ("cactus", Cactus),
        ("penguin", Penguin),
    ];

    static CubeModel Mushroom() => new Voxels("Mushroom")
        .Cylinder(new(0, 0, 0), 5.5f, 0, 1, Color.Hex(0x6CC46A))
        .Cylinder(new(0, 1, 0), 2.6f, 1, 6, Color.Hex(0xFFF1DC))
        .Ellipsoid(new(0, 7.5f, 0), new(6.5f, 4.5f, 6.5f), (p, _) => p.Y < 6 ? Color.Hex(0xF4E3C8) :
            Spot(p, new(0, 7.5f, 0), 6.5f) ? White : p.X + p.Z > 5 ? Color.Hex(0xC7352E) : Color.Hex(0xE8443A))
        .Box(new(-1, 2, -3), new(1, 4, -3), Color.Hex(0xB47A45))
        .Build();

    static CubeModel Duck() => new Voxels("Duck")
        .Ellipsoid(new(1, 4, 0), new(6.5f, 3.6f, 5), (p, _) => p.Y < 2 ? Color.Hex(0xF2B531) : Color.Hex(0xFFD95A))
        .Ellipsoid(new(-3, 9, 0), new(3.2f, 3.2f, 3.2f), (_, _) => Color.Hex(0xFFD95A))
        .Box(new(-8, 8, -1.5f), new(-5, 8, 1.5f), Color.Hex(0xFF8A3D))
        .Box(new(-7, 9, -1.5f), new(-6, 9, 1.5f), Color.Hex(0xFF8A3D))
        .Box(new(-4, 10, -3), new(-4, 10, -3), Ink).Box(new(-4, 10, 3), new(-4, 10, 3), Ink)
        .Box(new(-4, 11, -3), new(-4, 11, -3), White).Box(new(-4, 11, 3), new(-4, 11, 3), White)
        .Ellipsoid(new(7, 6, 0), new(2, 2, 2), (_, _) => Color.Hex(0xF2B531))
        .Ellipsoid(new(1, 4.5f, -5), new(3.6f, 2.2f, 1), (_, _) => Color.Hex(0xF2B531))
        .Ellipsoid(new(1, 4.5f, 5), new(3.6f, 2.2f, 1), (_, _) => Color.Hex(0xF2B531))
        .Cylinder(new(0, -1, 0), 8, -1, 0, Color.Hex(0x4DB5FF))
        .Build();

    static CubeModel Heart() => new Voxels("Heart")
        .Fill(new(-9, -8, -3), new(9, 8, 3), p =>
        {
            var (x, y) = (p.X / 8.5f, p.Y / 8.5f + 0.2f);
            var heart = MathF.Pow(x * x + y * y - 1, 3) - x * x * y * y * y;
            var depth = MathF.Abs(p.Z) / 3.2f;
            if (heart > 0 || depth > 1 - 0.1f * (x * x + y * y))
                return null;
            return p.X is >= -6 and <= -5 && p.Y is >= 3 and <= 4 && p.Z < 0 ? White
                : p.X < -3 && p.Y > 2 && p.Z < 0 ? Color.Hex(0xFF9AA8)
                : p.X + p.Y < -8 ? Color.Hex(0xC72F45) : Color.Hex(0xFF4F6A);
        })
        .Build();

    static CubeModel Tree() => new Voxels("Tree")
        .Cylinder(new(0, 0, 0), 6, 0, 0, Color.Hex(0x6CC46A))
        .Cylinder(new(0, 1, 0), 1.6f, 1, 7, Color.Hex(0x9A6236))
        .Ellipsoid(new(0, 10, 0), new(6, 5, 6), (p, c) =>
            Spot(p, c, 6) && p.Y > 8 ? Color.Hex(0xE8443A) : p.Y < 8.5f ? Color.Hex(0x3E9B4F) : Color.Hex(0x56B85E))
        .Ellipsoid(new(0, 15, 0), new(3.5f, 2.5f, 3.5f), (_, _) => Color.Hex(0x7BD46F))
        .Build();

    static CubeModel House() => new Voxels("House")
        .Box(new(-7, 0, -6), new(7, 0, 6), Color.Hex(0x6CC46A))
        .Box(new(-5, 1, -4), new(5, 7, 4), Color.Hex(0xFFE3B3))
        .Roof(new(0, 8, 0), 6, 6, 5, Color.Hex(0xD9484F), Color.Hex(0xB23A40))
        .Box(new(-1, 1, -4), new(1, 4, -4), Color.Hex(0xA9713F))
        .Box(new(-4, 4, -4), new(-3, 5, -4), Color.Hex(0x8FD3FF)).Box(new(3, 4, -4), new(4, 5, -4), Color.Hex(0x8FD3FF))
        .Box(new(-5, 4, -1), new(-5, 5, 1), Color.Hex(0x8FD3FF)).Box(new(5, 4, -1), new(5, 5, 1), Color.Hex(0x8FD3FF))
        .Box(new(3, 10, 1), new(4, 13, 2), Color.Hex(0x8C8FA6))
        .Box(new(-6, 1, -5), new(-6, 2, -5), Color.Hex(0xFF8AC2)).Box(new(6, 1, -5), new(6, 2, -5), Color.Hex(0xFF8AC2))
        .Build();

    static CubeModel Rocket() => new Voxels("Rocket")
        .Cylinder(new(0, 2, 0), 3.2f, 2, 13, Color.Hex(0xF2F4F8))
        .Ellipsoid(new(0, 14, 0), new(3.2f, 4, 3.2f), (p, _) => p.Y >= 14 ? Color.Hex(0xFF5A5F) : Color.Hex(0xF2F4F8))
        .Box(new(-6, 1, -1), new(-3, 5, 1), Color.Hex(0xFF5A5F)).Box(new(3, 1, -1), new(6, 5, 1), Color.Hex(0xFF5A5F))
        .Box(new(-1, 1, -6), new(1, 5, -3), Color.Hex(0xC43C48)).Box(new(-1, 1, 3), new(1, 5, 6), Color.Hex(0xC43C48))
        .Cylinder(new(0, 9, -3), 1.6f, 8, 10, Color.Hex(0x4DB5FF), axis: 2, from: -4, to: -3)
        .Cylinder(new(0, 0, 0), 2.2f, -2, 1, Color.Hex(0xFFA94D))
        .Cylinder(new(0, 0, 0), 1.2f, -4, -3, Color.Hex(0xFFE066))
        .Build();

    static CubeModel Cupcake() => new Voxels("Cupcake")
        .Fill(new(-6, 0, -6), new(6, 5, 6), p =>
            p.X * p.X + p.Z * p.Z <= MathF.Pow(4.4f + p.Y * 0.3f, 2)
                ? ((int)MathF.Round(MathF.Atan2(p.Z, p.X) * 4) & 1) == 0 ? Color.Hex(0xFF8AC2) : Color.Hex(0xE5609F)
                : null)
        .Ellipsoid(new(0, 7, 0), new(6.6f, 3.2f, 6.6f), (p, c) =>
            Spot(p, c, 5) ? Color.Hex(0x4DB5FF) : Spot(p, c + new Vector3(1, 0, 1), 5) ? Color.Hex(0xFFD95A) : Color.Hex(0xFFF3E0))
        .Ellipsoid(new(0, 10, 0), new(4, 2.5f, 4), (_, _) => Color.Hex(0xFFF3E0))
        .Ellipsoid(new(0, 13, 0), new(1.6f, 1.6f, 1.6f), (_, _) => Color.Hex(0xE8384F))
        .Build();

    static CubeModel Snowman() => new Voxels("Snowman")
        .Ellipsoid(new(0, 4, 0), new(5, 4.5f, 5), (_, _) => White)
        .Ellipsoid(new(0, 11, 0), new(3.6f, 3.4f, 3.6f), (p, _) => p.Z < -3 && MathF.Abs(p.X) < 0.5f ? Ink : White)
        .Cylinder(new(0, 8, 0), 3.8f, 8, 8, Color.Hex(0xFF5A5F))
        .Box(new(2, 5, -4), new(3, 8, -3), Color.Hex(0xFF5A5F))
        .Ellipsoid(new(0, 16, 0), new(2.6f, 2.6f, 2.6f), (_, _) => White)
        .Box(new(0, 16, -5), new(0, 16, -3), Color.Hex(0xFF8A3D))
        .Box(new(-1, 17, -3), new(-1, 17, -3), Ink).Box(new(1, 17, -3), new(1, 17, -3), Ink)
        .Cylinder(new(0, 18, 0), 3.4f, 18, 18, Color.Hex(0x3B3355))
        .Cylinder(new(0, 19, 0), 2.2f, 19, 22, Color.Hex(0x3B3355))
        .Cylinder(new(0, 19, 0), 2.2f, 19, 19, Color.Hex(0x4DB5FF))
        .Build();

    static CubeModel Fish() => new Voxels("Fish")
        .Ellipsoid(new(0, 6, 0), new(8, 5, 3.2f), (p, _) =>
            MathF.Abs(p.X - 1) < 0.6f || MathF.Abs(p.X + 3) < 0.6f ? White : p.Y < 4 ? Color.Hex(0xFFD0A0) : Color.Hex(0xFF8A3D))
        .Fill(new(8, 1, -1), new(12, 11, 1), p => MathF.Abs(p.Y - 6) <= p.X - 7 ? Color.Hex(0xE8672A) : null)
        .Fill(new(-3, 10, 0), new(3, 13, 0), p => p.Y - 10 <= (3 - MathF.Abs(p.X)) ? Color.Hex(0xE8672A) : null)
        .Box(new(-6, 7, -3), new(-6, 8, -3), Ink).Box(new(-6, 7, 3), new(-6, 8, 3), Ink)
        .Box(new(-5, 8, -3), new(-5, 8, -3), White).Box(new(-5, 8, 3), new(-5, 8, 3), White)
        .Fill(new(-9, 0, -4), new(12, 0, 4), p => (p.X + p.Z) % 5 == 0 ? Color.Hex(0x7BC0F5) : Color.Hex(0x3E8EDE))
        .Build();

    static CubeModel IceCream() => new Voxels("Ice cream")
        .Fill(new(-4, 0, -4), new(4, 9, 4), p =>
            p.X * p.X + p.Z * p.Z <= MathF.Pow(0.5f + p.Y * 0.42f, 2)
                ? (((int)(p.X + p.Y) & 3) == 0 || ((int)(p.Z + p.Y) & 3) == 0 ? Color.Hex(0xC68A4E) : Color.Hex(0xE2B07A))
                : null)
        .Ellipsoid(new(0, 11.5f, 0), new(5.2f, 4, 5.2f), (_, _) => Color.Hex(0xFF9EC7))
        .Ellipsoid(new(0, 16, 0), new(4.4f, 3.4f, 4.4f), (p, c) => Spot(p, c, 4) ? Color.Hex(0x3B3355) : Color.Hex(0x7FE0B8))
        .Ellipsoid(new(0, 20, 0), new(1.6f, 1.6f, 1.6f), (_, _) => Color.Hex(0xE8384F))
        .Build();

    static CubeModel Cactus() => new Voxels("Cactus")
        .Fill(new(-5, 0, -5), new(5, 5, 5), p => p.X * p.X + p.Z * p.Z <= MathF.Pow(3.6f + p.Y * 0.25f, 2)
            ? p.Y >= 4 ? Color.Hex(0xB85A3A) : Color.Hex(0xE07A50) : null)
        .Cylinder(new(0, 6, 0), 2.2f, 6, 16, Color.Hex(0x51B06A))
        .Box(new(-5, 10, -1), new(-2, 11, 1), Color.Hex(0x3E9B57)).Box(new(-5, 11, -1), new(-4, 14, 1), Color.Hex(0x3E9B57))
        .Box(new(2, 8, -1), new(5, 9, 1), Color.Hex(0x3E9B57)).Box(new(4, 9, -1), new(5, 12, 1), Color.Hex(0x3E9B57))
        .Box(new(-1, 17, -1), new(1, 17, 1), Color.Hex(0xFF8AC2)).Box(new(0, 18, 0), new(0, 18, 0), Color.Hex(0xFFD95A))
        .Build();

    static CubeModel Penguin() => new Voxels("Penguin")
        .Ellipsoid(new(0, 6, 0), new(4.6f, 6, 4), (p, c) => p.Z < -1.2f && MathF.Abs(p.X) < 3.2f && p.Y < 10 ? White : Ink)
        .Ellipsoid(new(0, 13, 0), new(3.4f, 3, 3.2f), (p, _) => p.Z < -1.5f && p.Y < 13.5f && MathF.Abs(p.X) < 2.5f ? White : Ink)
        .Box(new(-1, 12, -5), new(1, 12, -4), Color.Hex(0xFFA94D))
        .Box(new(-2, 14, -3), new(-2, 14, -3), Color.Hex(0x8FD3FF)).Box(new(2, 14, -3), new(2, 14, -3), Color.Hex(0x8FD3FF))
        .Box(new(-3, 0, -4), new(-1, 0, -2), Color.Hex(0xFFA94D)).Box(new(1, 0, -4), new(3, 0, -2), Color.Hex(0xFFA94D))
        .Ellipsoid(new(-5, 7, 0), new(1, 3.5f, 2), (_, _) => Ink).Ellipsoid(new(5, 7, 0), new(1, 3.5f, 2), (_, _) => Ink)
        .Cylinder(new(0, 9, 0), 3.9f, 9, 9, Color.Hex(0xFF5A5F))
        .Build();

    /// <summary>World units a cube of the model is wide, so that the model fills the view without leaving it.</summary>
    public static float CubeSizeOf(CubeModel model)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var block in model.Blocks)
            (low, high) = (Vector3.Min(low, block.Place), Vector3.Max(high, block.Place));
        var size = high - low + Vector3.One;
        return MathF.Min(FitAcross / MathF.Max(size.X, size.Z), FitHigh / size.Y);
    }

    /// <summary>Whether a point of a round solid's surface falls on one of its scattered spots.</summary>
    static bool Spot(Vector3 p, Vector3 centre, float radius)
    {
        var d = Vector3.Normalize(p - centre + new Vector3(0.01f));
        return MathF.Sin(d.X * 9.1f) * MathF.Sin(d.Z * 8.3f + 1) * MathF.Sin(d.Y * 7 + 2) > 0.28f && radius > 0;
    }

    /// <summary>A grid of coloured cubes, later solids painting over earlier ones.</summary>
    sealed class Voxels(string name)
    {
        readonly Dictionary<(int X, int Y, int Z), Color> cubes = [];

        public Voxels Fill(Vector3 low, Vector3 high, Func<Vector3, Color?> colourAt)
        {
            for (var x = (int)MathF.Floor(low.X); x <= (int)MathF.Ceiling(high.X); x++)
            {
                for (var y = (int)MathF.Floor(low.Y); y <= (int)MathF.Ceiling(high.Y); y++)
                {
                    for (var z = (int)MathF.Floor(low.Z); z <= (int)MathF.Ceiling(high.Z); z++)
                    {
                        if (colourAt(new(x, y, z)) is { } colour)
                            cubes[(x, y, z)] = colour;
                    }
                }
            }
            return this;
        }

        public Voxels Box(Vector3 low, Vector3 high, Color colour) => Fill(low, high, _ => colour);

        public Voxels Ellipsoid(Vector3 centre, Vector3 radii, Func<Vector3, Vector3, Color> colourAt) =>
            Fill(centre - radii, centre + radii, p =>
            {
                var d = (p - centre) / radii;
                return d.LengthSquared() <= 1 ? colourAt(p, centre) : null;
            });

        /// <summary>A round slab or post: upright by default, or along z with <paramref name="axis"/> 2.</summary>
        public Voxels Cylinder(Vector3 centre, float radius, float bottom, float top, Color colour, int axis = 1,
            float from = 0, float to = 0)
        {
            if (axis == 2)
            {
                return Fill(new(centre.X - radius, centre.Y - radius, from), new(centre.X + radius, centre.Y + radius, to),
                    p => Square(p.X - centre.X) + Square(p.Y - centre.Y) <= radius * radius ? colour : null);
            }
            return Fill(new(centre.X - radius, bottom, centre.Z - radius), new(centre.X + radius, top, centre.Z + radius),
                p => Square(p.X - centre.X) + Square(p.Z - centre.Z) <= radius * radius ? colour : null);
        }

        /// <summary>A pitched roof whose ridge runs along z.</summary>
        public Voxels Roof(Vector3 eaves, float halfWidth, float halfDepth, float height, Color colour, Color ridge) =>
            Fill(new(eaves.X - halfWidth, eaves.Y, eaves.Z - halfDepth), new(eaves.X + halfWidth, eaves.Y + height, eaves.Z + halfDepth),
                p => MathF.Abs(p.X - eaves.X) <= halfWidth - (p.Y - eaves.Y) * halfWidth / height
                    ? p.Y >= eaves.Y + height - 1 ? ridge : colour
                    : null);

        /// <summary>The model, its front, drawn toward −z above, turned to +z where the camera looks from.</summary>
        public CubeModel Build() => new(name,
            [.. cubes.Select(cube => new CubeModel.Block(
                $"Cube ({cube.Key.X},{cube.Key.Y},{-cube.Key.Z})", new(cube.Key.X, cube.Key.Y, -cube.Key.Z), cube.Value))]);

        static float Square(float value) => value * value;
    }
}
