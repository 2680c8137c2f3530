using System.Runtime.CompilerServices;

namespace Vorla.Art;

/// <summary>Breaks meshes into closed shards.</summary>
public static class Cracking
{
    /// <summary>How far from a piece's middle towards the blow a crack runs, 0..1.</summary>
    const float PullOfBlow = 0.25f;

    /// <summary>As a share of the mesh's size: pieces this far from the blow stay twice as large as those at it.</summary>
    const float BlowReach = 0.45f;

    /// <summary>
    /// The closed mesh cut in two along the plane, each side closed by a face of the inside's colour and left where it
    /// was. A side with nothing on it is an empty mesh.
    /// </summary>
    public static (Mesh Below, Mesh Above) Halved(this Mesh mesh, Plane plane, Color inside)
    {
        var cutter = new MeshCutter(mesh, inside);
        List<Chunk> whole = [], parts = [];
        cutter.Separate(mesh.Triangles, whole);
        foreach (var chunk in whole)
            cutter.Cut(chunk, plane, parts);

        var sides = parts.ToLookup(chunk => Plane.DotCoordinate(plane, chunk.Bounds.Center) > 0);
        return (Side(false), Side(true));

        Mesh Side(bool above) =>
            Shapes.Join(sides[above].Select(chunk => cutter.MeshOf(chunk).Moved(chunk.Bounds.Center)));
    }

    /// <summary>
    /// About so many shards, smallest round the point of the blow. The mesh must be closed; parts that were only joined
    /// come apart. The new faces are of the inside's colour and show the texture's bottom-left corner.
    /// </summary>
    /// <remarks>
    /// A blow is rare, so that the cracking code would run unoptimised for many of them. Fully compiled on first use,
    /// which the shatterable's rehearsal makes on a worker thread, it takes about half the time.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Shard[] Cracked(this Mesh mesh, Vector3 blow, int count, Color inside, int seed)
    {
        var chance = new Random(seed);
        var cutter = new MeshCutter(mesh, inside);
        var reach = mesh.Bounds.Size.Length() * BlowReach;
        List<Chunk> chunks = [];
        cutter.Separate(mesh.Triangles, chunks);

        // A crack may miss a curved piece, so the tries are counted too.
        for (var tries = 0; tries < 2 * count && chunks.Count < count; tries++)
        {
            if (chunks.MaxBy(Strain) is not { } chunk)
                break;

            chunks.Remove(chunk);
            cutter.Cut(chunk, CrackThrough(chunk.Bounds), chunks);
        }
        return [.. chunks.Select(chunk => new Shard(cutter.MeshOf(chunk), chunk.Bounds.Center))];

        float Strain(Chunk chunk) => chunk.Bounds.Size.Length() / (reach + Vector3.Distance(chunk.Bounds.Center, blow));

        // Leaning towards the piece's longest side keeps shards from turning into needles.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        Plane CrackThrough(Box bounds)
        {
            var anyWay = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) - new Vector3(0.5f);
            var shape = bounds.Size / bounds.Size.Length();
            var normal = (anyWay * shape * shape).Normalized;
            var through = Vector3.Mix(bounds.Center, Vector3.Clamp(blow, bounds.Min, bounds.Max), PullOfBlow);
            return new Plane(normal, -Vector3.Dot(normal, through));
        }
    }
}
