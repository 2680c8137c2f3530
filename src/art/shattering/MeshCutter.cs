/*
 * Splits closed triangle meshes along planes into closed chunks. The constructor loads the
 * vertices into a list that all chunks index; Separate groups triangles into connected chunks, Cut
 * divides one chunk, has Close cap both sides and sends each side through Separate, and MeshOf
 * turns a chunk into a mesh of its own. Vertices are only ever appended, so the indices in earlier
 * chunks stay valid through later cuts. The crossings, the rim and the scratch array are reused
 * between calls, so an instance cannot serve two threads at once.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vorla.Art;

/// <summary>Cuts a closed mesh along planes, and closes every cut with a face of the inside's colour.</summary>
sealed class MeshCutter
{
    /// <summary>
    /// Runs parallel to places, entry for entry, so vertices must be appended through Add.
    /// </summary>
    readonly List<MeshVertex> vertices;

    /// <summary>For each vertex, the first one in the same place: seams and creases are no holes.</summary>
    readonly List<int> places;

    /// <summary>
    /// The vertex made on each edge that the current plane crosses, so that triangles sharing the
    /// edge share the vertex too. It holds for one plane only.
    /// </summary>
    readonly Dictionary<(int Below, int Above), int> crossings = [];
    /// <summary>
    /// Edges of the current cut, between places and not vertices, so that the rim stays joined
    /// across seams.
    /// </summary>
    readonly List<(int From, int To)> rim = [];
    readonly Color inside;
    /// <summary>
    /// Keeps whatever its last user left, so each user first sets the entries it will read.
    /// </summary>
    int[] scratch = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshCutter(Mesh mesh, Color inside)
    {
        this.inside = inside;
        vertices = new(4 * mesh.Positions.Length);
        places = new(vertices.Capacity);
        Dictionary<Vector3, int> firstAt = new(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            // Keeps the first index at a position: if vertices 0 and 7 coincide, both have place
            // 0. A place is therefore its own place, which Crossing depends on.
            firstAt.TryAdd(mesh.Positions[i], i);
            Add(MeshVertex.Of(mesh, i), firstAt[mesh.Positions[i]]);
        }
    }

    /// <summary>Adds each connected part of the triangles to the list.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Separate(ReadOnlySpan<int> triangles, List<Chunk> chunks)
    {
        // A union-find over places: each entry points towards its group's root, and a root points
        // to itself. Only entries for places in these triangles are set; the others are stale.
        var parents = Scratch();
        foreach (var corner in triangles)
            parents[places[corner]] = places[corner];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var root = Root(triangles[i]);
            parents[Root(triangles[i + 1])] = root;
            parents[Root(triangles[i + 2])] = root;
        }

        Dictionary<int, List<int>> parts = [];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // The assignment goes through the reference into the dictionary, so a new list is
            // stored there without a second lookup.
            var part = CollectionsMarshal.GetValueRefOrAddDefault(parts, Root(triangles[i]), out _) ??= [];
            part.AddRange(triangles.Slice(i, 3));
        }
        // Each part has at least one triangle, as BoundsOf requires; empty input adds no chunk.
        foreach (var part in parts.Values)
            chunks.Add(new Chunk(part, BoundsOf(part)));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        int Root(int vertex)
        {
            var place = places[vertex];
            // Halves the path while climbing, which keeps later searches short.
            while (parents[place] != place)
                place = parents[place] = parents[parents[place]];
            return place;
        }
    }

    /// <summary>Adds the chunk's pieces on both sides of the plane to the list.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cut(Chunk chunk, Plane plane, List<Chunk> chunks)
    {
        crossings.Clear();
        rim.Clear();
        var triangles = chunk.Triangles;
        List<int> below = new(triangles.Count), above = new(triangles.Count);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            // A corner exactly on the plane counts as below, so each corner has one side and a
            // crossed edge has one end strictly above.
            var (aAbove, bAbove, cAbove) = (Height(a, plane) > 0, Height(b, plane) > 0, Height(c, plane) > 0);
            // In a crossed triangle one corner is alone on its side. It is passed first and the
            // others follow in turn, which keeps the winding.
            if (aAbove == bAbove && bAbove == cAbove)
                (aAbove ? above : below).AddRange(a, b, c);
            else if (bAbove == cAbove)
                Divide(a, b, c, aAbove);
            else if (aAbove == cAbove)
                Divide(b, c, a, bAbove);
            else
                Divide(c, a, b, cAbove);
        }

        // The caps must be in place before the sides are separated, so that each chunk is grouped
        // and measured together with its closing faces.
        Close(plane.Normal, below, above);
        Separate(CollectionsMarshal.AsSpan(below), chunks);
        Separate(CollectionsMarshal.AsSpan(above), chunks);

        // Cuts the lone corner off as one triangle and splits the remaining quad into two, all
        // wound like the original. Crossing is asked with the lower end first whichever corner is
        // alone, so neighbouring triangles find the same key.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Divide(int lone, int next, int last, bool loneIsAbove)
        {
            var first = loneIsAbove ? Crossing(next, lone, plane) : Crossing(lone, next, plane);
            var second = loneIsAbove ? Crossing(last, lone, plane) : Crossing(lone, last, plane);
            (loneIsAbove ? above : below).AddRange(lone, first, second);
            (loneIsAbove ? below : above).AddRange(first, next, last, first, last, second);
            // The edge runs against the lower side's own edge along the cut, so a cap that follows
            // the rim fits the lower side, and its reverse the upper.
            rim.Add(loneIsAbove ? (places[first], places[second]) : (places[second], places[first]));
        }
    }

    /// <summary>The chunk as a mesh about the middle of its bounds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh MeshOf(Chunk chunk)
    {
        // Marks the chunk's corners as unnumbered; each then gets the next number when first met,
        // so a shared vertex is copied once.
        var renumbered = Scratch();
        foreach (var corner in chunk.Triangles)
            renumbered[corner] = -1;

        List<MeshVertex> used = new(chunk.Triangles.Count / 2);
        var triangles = new int[chunk.Triangles.Count];
        var middle = chunk.Bounds.Center;
        for (var i = 0; i < triangles.Length; i++)
        {
            var corner = chunk.Triangles[i];
            if (renumbered[corner] < 0)
            {
                renumbered[corner] = used.Count;
                used.Add(vertices[corner] with { Position = At(corner) - middle });
            }
            triangles[i] = renumbered[corner];
        }
        return MeshBuilder.Assemble(used, triangles);
    }

    Vector3 At(int vertex) => CollectionsMarshal.AsSpan(vertices)[vertex].Position;

    float Height(int vertex, Plane plane) => Plane.DotCoordinate(plane, At(vertex));

    int Add(MeshVertex vertex, int place)
    {
        vertices.Add(vertex);
        places.Add(place);
        return vertices.Count - 1;
    }

    /// <summary>
    /// Sized by the list's capacity, not its count, so that it is replaced only after the list
    /// itself has grown.
    /// </summary>
    int[] Scratch() => scratch.Length >= vertices.Count ? scratch : scratch = new int[vertices.Capacity];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Box BoundsOf(List<int> triangles)
    {
        var bounds = new Box(At(triangles[0]), At(triangles[0]));
        foreach (var corner in triangles)
            bounds = bounds.Including(At(corner));
        return bounds;
    }

    int Crossing(int below, int above, Plane plane)
    {
        if (crossings.TryGetValue((below, above), out var known))
            return known;

        // On a seam, the crossing of the two places is made first and lends its place, while this
        // vertex keeps its own blend of attributes. With places 0 and 3, edge (7, 9) defers to
        // edge (0, 3). That goes one level deep, because places are their own places. Otherwise
        // the new vertex is its own place, and vertices.Count is the index Add will give it.
        var isFirstThere = places[below] == below && places[above] == above;
        var place = isFirstThere ? vertices.Count : Crossing(places[below], places[above], plane);
        var (depth, height) = (Height(below, plane), Height(above, plane));
        // The depth is zero or less and the height above zero, so the divisor is never zero. Depth
        // -1 and height 3 give 0.25, a quarter of the way up.
        var vertex = MeshVertex.Mix(vertices[below], vertices[above], depth / (depth - height));
        return crossings[(below, above)] = Add(vertex, place);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Close(Vector3 normal, List<int> below, List<int> above)
    {
        // Two axes within the plane flatten the rim for filling, ordered so that counterclockwise
        // in them is counterclockwise about the normal.
        var across = Modelling.Perpendicular(normal);
        var up = Vector3.Cross(normal, across);
        var cap = RimFilling.Fill(rim, place => new(Vector3.Dot(At(place), across), Vector3.Dot(At(place), up)));

        // Each place gets a pair of vertices: one that faces up, and right after it one that faces down.
        var pairs = Scratch();
        foreach (var place in cap)
            pairs[place] = -1;
        foreach (var place in cap)
        {
            if (pairs[place] < 0)
            {
                // Adding vertices may outgrow the scratch array, but pairs is only indexed by
                // places that existed before this loop.
                pairs[place] = Add(new MeshVertex(At(place), normal) { Color = inside }, place);
                Add(new MeshVertex(At(place), -normal) { Color = inside }, place);
            }
            below.Add(pairs[place]);
        }
        // Reading the cap backwards turns its winding round for the upper side, and adding 1 picks
        // the vertex that faces down.
        for (var i = cap.Count - 1; i >= 0; i--)
            above.Add(pairs[cap[i]] + 1);
    }
}
