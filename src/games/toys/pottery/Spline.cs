namespace Vorla.Pottery;

/// <summary>
/// A curve from the first <see cref="SplineNode"/> below its object to the last. It is drawn towards those between
/// without passing through them, so that it has no kink and never overshoots.
/// </summary>
public sealed class Spline : Component
{
    readonly List<SplineNode> nodes = [];

    public IReadOnlyList<SplineNode> Nodes => nodes;

    /// <summary>Differs from an earlier reading whenever a node may have moved since.</summary>
    public int Version
    {
        get
        {
            var sum = nodes.Count;
            foreach (var node in nodes)
                sum += node.Owner.PoseVersion;
            return sum;
        }
    }

    /// <summary>The world point at a fraction, 0..1, of the way; the nodes are evenly spread over it.</summary>
    public Vector3 At(float fraction)
    {
        if (nodes.Count < 2)
            return nodes.Count == 0 ? Owner.Position : nodes[0].Position;

        var along = Maths.Saturate(fraction) * (nodes.Count - 1);
        var i = Math.Min((int)along, nodes.Count - 2);
        var (t, u) = (along - i, 1 - (along - i));
        var (from, to) = (nodes[i].Position, nodes[i + 1].Position);
        var before = i > 0 ? nodes[i - 1].Position : 2 * from - to;
        var after = i + 2 < nodes.Count ? nodes[i + 2].Position : 2 * to - from;
        return (before * (u * u * u) + from * Pull(t) + to * Pull(u) + after * (t * t * t)) / 6;

        static float Pull(float distance) => 4 + distance * distance * (3 * distance - 6);
    }

    /// <summary>The world point at that height, on a spline that climbs all the way.</summary>
    public Vector3 AtHeight(float y)
    {
        const int halvings = 14;
        var (low, high) = (0f, 1f);
        for (var i = 0; i < halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = At(middle).Y < y ? (middle, high) : (low, middle);
        }

        return At((low + high) / 2);
    }

    internal void Add(SplineNode node) => nodes.Add(node);
}
