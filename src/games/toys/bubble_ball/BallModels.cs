namespace Vorla.BubbleBall;

/// <summary>The ball's parts. A bubble is modelled at the top of the ball, with the ball's centre as its origin.</summary>
public static class BallModels
{
    public const float Radius = 3;

    const float BubbleRadius = 0.76f;
    const float Seat = 2.88f;

    /// <summary>42 directions, evenly spread: an icosahedron's corners, then the middles of its edges.</summary>
    public static IReadOnlyList<Vector3> Directions { get; } = Spread();

    /// <summary>Gel that is stretched thin lets the light through, so even a dull colour swells into a candy one.</summary>
    public static Material Gel() => Surface.Plastic(Color.White).With(gel =>
    {
        (gel.Softness, gel.Rim) = (0.8f, 0.45f);
        gel.Shader = new Shader
        {
            Vertex = """
                void displace(inout vec3 position, inout vec3 normal)
                {
                    float low = min(color.r, min(color.g, color.b));
                    float range = max(color.r, max(color.g, color.b)) - low;
                    vec3 hue = (color.rgb - low) / max(range, 0.0001);
                    vec3 candy = mix(vec3(0.97), hue * 0.97, 0.62 + 0.2 * range) * vertexColor.rgb;
                    color.rgb = mix(color.rgb, candy, min(blendWeights.x * 3.0, 1.0));
                }
                """,
        };
    });

    /// <summary>The pale shell, with a collar round every bubble.</summary>
    public static Mesh Shell()
    {
        var collar = Shapes.Lathe([(0.86f, 2.8f), (0.83f, 2.96f), (0.7f, 2.98f)], 18).Smoothed();
        return Shapes.Join(
        [
            Shapes.Sphere(Radius - 0.07f, Detail.High).Painted(Color.Hex(0xCDBDF2)),
            .. Directions.Select(collar.Painted(Theme.Paper).Pointed),
        ]);
    }

    /// <summary>A low dome, which blend shape 0 blows up into a blister.</summary>
    public static Mesh Bubble() =>
        Blister(90, BubbleRadius, 0.58f, Seat).AddBlendShape(Blister(125, 0.92f, 0.8f, 3.3f));

    /// <summary>The ball in one piece, for pictures.</summary>
    public static Mesh Whole(Func<int, Color> colorOf)
    {
        var dome = Shapes.Dome(0.82f, 0.72f, 14).Moved(y: Seat - 0.05f);
        return Shapes.Join(
        [
            Shapes.Sphere(Radius),
            .. Directions.Index().Where(each => each.Item.Z < 0.35f)
                .Select(each => dome.Pointed(each.Item).Painted(colorOf(each.Index))),
        ]);
    }

    /// <summary>An ellipsoid centred at that height, from its top down to so many degrees.</summary>
    static Mesh Blister(float degrees, float radius, float height, float center)
    {
        const int around = 18;
        const int rings = 6;
        return new MeshBuilder().Sheet(around + 1, rings + 1, (column, ring) =>
        {
            var down = MathF.Max(degrees * (rings - ring) / rings, 0.1f);
            var outward = Vector2.Polar(column * 360f / around, Maths.Sin(down));
            var unit = new Vector3(outward.X, Maths.Cos(down), outward.Y);
            var size = new Vector3(radius, height, radius);

            // Silicone looks deeper in colour towards its foot.
            var shade = Maths.Mix(0.8f, 1, ring / 3f);
            return new MeshVertex(unit * size + Vector3.Up * center, (unit / size).Normalized)
            {
                Color = new(shade, shade, shade),
            };
        }).Build();
    }

    static Vector3[] Spread()
    {
        const float golden = 1.618034f;
        float[] signs = [-1, 1];
        var corners = (
            from a in signs
            from b in signs
            from corner in new Vector3[] { new(0, a, b * golden), new(a, b * golden, 0), new(b * golden, 0, a) }
            select corner.Normalized).ToArray();
        var middles = corners.SelectMany((corner, i) => corners.Take(i)
            .Where(other => Vector3.Dot(corner, other) > 0).Select(other => (corner + other).Normalized));
        return [.. corners, .. middles];
    }
}
