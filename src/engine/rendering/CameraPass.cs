/*
 * Turns what the views submit for one camera into vertex, index and instance lists, with separate
 * draw calls for shadows, solids and blended things. Gather resets the state, then lets each view
 * on the camera's layers call AddMesh or TrianglesAt. Opaque meshes and shadow casters are grouped
 * by look, while see-through meshes and triangles become ranked pieces. At the end the groups join
 * the instance list, the shadow map is fitted, and the pieces are sorted and merged. Views must
 * add during Gather, since ranks come from the view being drawn.
 */
using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>What one camera sees this frame. Views add to it; the renderer reads the sorted result.</summary>
public sealed class CameraPass
{
    /// <summary>A mesh this many views across is a floor or a wall, and would only blur the other shadows.</summary>
    const float ScenerySize = 1.5f;

    /// <summary>
    /// The least opacity, material alpha times tint alpha, at which an alpha-blended mesh still
    /// casts a shadow: 0.8 times 0.7 is 0.56, which casts none.
    /// </summary>
    const float FaintestCaster = 0.6f;

    readonly Batch batch = new();
    readonly InstanceGroups solids = new();
    readonly InstanceGroups casters = new();
    readonly ShadowFit shadowFit = new();
    readonly List<Piece> pieces = [];
    readonly List<int> indices = [];
    readonly List<MeshInstance> instances = [];
    readonly List<DrawCall> shadowCalls = [];
    readonly List<DrawCall> solidCalls = [];
    readonly List<DrawCall> blendedCalls = [];
    Frustum frustum;
    Vector2 viewSizeAtEye;
    Vector2 viewGrowth;
    View drawing = null!;
    Vector3 sortPoint;
    int callsSorted;

    internal CameraPass(Camera camera) => Camera = camera;

    public Camera Camera { get; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 SunDirection { get; private set; }

    /// <summary>From the world to the shadow map, 0..1 across it and along the light.</summary>
    public Matrix4x4 WorldToShadow => shadowFit.WorldToShadow;

    public ReadOnlySpan<Vertex> Vertices => batch.Vertices;
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<DrawCall> ShadowCalls => CollectionsMarshal.AsSpan(shadowCalls);
    public ReadOnlySpan<DrawCall> SolidCalls => CollectionsMarshal.AsSpan(solidCalls);

    /// <summary>Everything see-through, from back to front.</summary>
    public ReadOnlySpan<DrawCall> BlendedCalls => CollectionsMarshal.AsSpan(blendedCalls);

    /// <summary>Whether any of a box in the world may be in view.</summary>
    public bool Sees(in Box bounds) => frustum.Touches(bounds);

    /// <summary>Takes triangles in world space, to be sorted by the view's order and by this point's depth.</summary>
    public Batch TrianglesAt(Vector3 position)
    {
        // Triangles added so far belong to the previous point, so they are filed under it before
        // it is replaced.
        SortTriangles();
        sortPoint = position;
        return batch;
    }

    /// <summary>Adds one copy of a mesh. <paramref name="blendWeights"/> run 0..1.</summary>
    public void AddMesh(
        Mesh mesh, Material material, in Matrix4x4 matrix, Color tint,
        Vector4 blendWeights = default, Vector4 custom = default, bool castsShadows = true, bool receivesShadows = true)
    {
        // The reach is added on both sides, hence twice, so that a mesh bent by its blend shapes
        // is not culled too early.
        var bounds = Box.Around(mesh.Bounds.Center, mesh.Bounds.Size + new Vector3(2 * mesh.BlendReach))
            .Transformed(matrix);
        var instance = new MeshInstance(matrix, tint, blendWeights, custom);
        var look = new InstanceGroups.Look(mesh, material, instance.IsMirrored, receivesShadows);
        var blend = material.Blend == Blend.Opaque && tint.A < 1 ? Blend.Alpha : material.Blend;
        // A custom vertex shader can move vertices out of these bounds, so such a mesh always
        // counts as seen.
        var seen = Sees(bounds) || material.Shader.Vertex is not null;

        var dense = blend == Blend.Opaque || (blend == Blend.Alpha && material.Color.A * tint.A >= FaintestCaster);
        if (castsShadows && dense && material.Shader.IsLit && Camera.Lighting.ShadowStrength > 0)
            AddCaster(look, instance, bounds, seen);

        if (seen && blend == Blend.Opaque)
        {
            solids.Add(look, instance, bounds.Size.LengthSquared());
        }
        else if (seen)
        {
            // The call takes its index from the count before the instance is added; groups are
            // appended later, so the index stays valid.
            AddPiece(look.Call(instances.Count, 1, blend), bounds.Center);
            instances.Add(instance);
        }
    }

    internal void Gather(List<View> views)
    {
        Begin();
        for (var i = 0; i < views.Count; i++)
        {
            drawing = views[i];
            if (!Camera.Layers.Contains(drawing.Owner.Layer))
                continue;

            Log.Guard(static (view, pass) => view.Draw(pass), drawing, this);
            // Files the view's last triangles while the drawing field still names that view.
            SortTriangles();
        }

        solids.MoveInto(instances, solidCalls);
        casters.MoveInto(instances, shadowCalls);
        if (Camera.Lighting.ShadowArea is { } area)
            shadowFit.Include(area, viewWidthThere: 0);
        if (!shadowFit.End())
            shadowCalls.Clear();
        MergePieces();
    }

    void Begin()
    {
        var owner = Camera.Owner;
        (Eye, Right, Up, Forward) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        ViewProjection = Camera.ViewProjection;
        SunDirection = Camera.Lighting.SunDirectionFor(Camera);
        frustum = new(ViewProjection);
        viewSizeAtEye = Camera.ViewSizeAt(0);
        viewGrowth = Camera.ViewSizeAt(1) - viewSizeAtEye;
        shadowFit.Begin(SunDirection);

        batch.Clear();
        callsSorted = 0;
        pieces.Clear();
        indices.Clear();
        instances.Clear();
        shadowCalls.Clear();
        solidCalls.Clear();
        blendedCalls.Clear();
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// A caster out of view is still added, as its shadow may fall into view, but it does not widen
    /// the fitted area.
    /// </summary>
    void AddCaster(in InstanceGroups.Look look, in MeshInstance instance, in Box bounds, bool seen)
    {
        if (Camera.Lighting.ShadowArea is null)
        {
            var viewSize = viewSizeAtEye + viewGrowth * DepthOf(bounds.Center);
            // Compares diagonals: where the view measures 4 by 3, its diagonal is 5, and a box
            // with a diagonal over 7.5 casts no shadow.
            if (bounds.Size.Length() > viewSize.Length() * ScenerySize)
                return;
            if (seen)
                shadowFit.Include(bounds, viewSize.X);
        }

        casters.Add(look, instance, size: 0);
    }

    void AddPiece(in DrawCall call, Vector3 position)
    {
        // A caught shadow lies on the ground, under whatever else shares its order.
        var depth = call.Brush.Material?.Shader.CatchesShadows == true ? float.MaxValue : DepthOf(position);
        // Tuples compare from the left: sorting order, then negated depth, so that depth 10 (-10)
        // precedes depth 4 (-4), then the view's serial. The piece count makes each rank unique,
        // so an unstable sort still gives one fixed order.
        pieces.Add(new(call, (drawing.SortingOrder, -depth, drawing.Serial, pieces.Count)));
    }

    void SortTriangles()
    {
        for (; callsSorted < batch.Calls.Length; callsSorted++)
            AddPiece(batch.Calls[callsSorted], sortPoint);
        batch.CloseCalls();
    }

    void MergePieces()
    {
        CollectionsMarshal.AsSpan(pieces).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var piece in pieces)
        {
            var call = piece.Call;
            if (call.Mesh is null)
            {
                // Triangle indices are copied in sorted order, so First must point into the new
                // list. Mesh calls keep theirs, which counts instances.
                call = call with { First = indices.Count };
                indices.AddRange(batch.Indices.Slice(piece.Call.First, call.Count));
            }

            // Neighbours merge only if all but their stretch is equal: 6 indices from 0 and 3 from
            // 6 become 9 from 0.
            if (blendedCalls is [.., var last] && call.Continues(last))
                blendedCalls[^1] = last with { Count = last.Count + call.Count };
            else
                blendedCalls.Add(call);
        }
    }

    readonly record struct Piece(DrawCall Call, (int Order, float Nearness, int View, int Arrival) Rank);
}
