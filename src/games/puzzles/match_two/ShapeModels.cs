namespace Vorla.MatchTwo;

/// <summary>The six shapes, each cut down its middle, and the pieces that each half bursts into.</summary>
static class ShapeModels
{
    public const int PiecesPerHalf = 7;

    const float Size = 1.5f;

    /// <summary>The colour of the cut faces, under the material's own.</summary>
    static readonly Color Inside = new(0.86f, 0.84f, 0.86f);

    static readonly Dictionary<string, Parts> cache = [];

    /// <summary>Their names, as the levels give them.</summary>
    public static readonly string[] Names = ["Heart", "Star", "Ball", "Cube", "Ring", "Gem"];

    /// <summary>A shape's two halves, and their pieces about each piece's middle. Made once, and then kept.</summary>
    public static Parts Of(string name)
    {
        lock (cache)
        {
            if (cache.TryGetValue(name, out var known))
                return known;
        }

        var (left, right) = Whole(name).Halved(new Plane(Vector3.UnitX, 0), Inside);
        var parts = new Parts(left, right, Crack(left, 1), Crack(right, 2));
        lock (cache)
            cache[name] = parts;
        return parts;
    }

    /// <summary>Cracks every shape on worker threads, so that the first level is on the table sooner.</summary>
    public static Task Prepare() => Task.WhenAll(Names.Select(name => Task.Run(() => Of(name))));

    /// <summary>Resting on y = 0, and about 2 across.</summary>
    static Mesh Whole(string name) => (name switch
    {
        "Heart" => Shapes.Slab(Outline.Heart(1.75f), 0.5f, bevel: 0.18f, Detail.Low),
        "Star" => Shapes.Slab(Outline.Star(5, 0.95f, 0.46f, 0.08f), 0.5f, bevel: 0.18f, Detail.Low),
        "Ball" => Shapes.Sphere(0.78f, Detail.High),
        "Cube" => Shapes.RoundedBox(1.3f, 1.3f, 1.3f, 0.26f, Detail.Low),
        "Ring" => Shapes.Torus(0.58f, 0.28f, 24, 12),
        _ => Shapes.Lathe([(0, 0), (0.82f, 0.72f), (0.56f, 1.08f), (0, 1.08f)], 8).Faceted(),
    }).Scaled(Size).Grounded();

    static Shard[] Crack(Mesh half, int seed) =>
        half.Cracked(half.Bounds.Center, PiecesPerHalf, Inside, seed);

    public sealed record Parts(Mesh Left, Mesh Right, Shard[] LeftPieces, Shard[] RightPieces);
}
