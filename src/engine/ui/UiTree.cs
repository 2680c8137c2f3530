using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>All canvases as one back-to-front list, which is what gets drawn and what fingers hit.</summary>
sealed class UiTree : EngineSystem
{
    readonly List<UiNode> nodes = [];

    /// <summary>The running canvases, in the order in which they were enabled.</summary>
    public List<UiCanvas> Canvases { get; } = [];

    /// <summary>The UI as it stands, back to front. The span is good until the next call.</summary>
    public ReadOnlySpan<UiNode> Flatten()
    {
        SortCanvases();
        nodes.Clear();
        foreach (var canvas in Canvases)
            Visit(UiNode.Root(canvas));
        return CollectionsMarshal.AsSpan(nodes);
    }

    /// <summary>One canvas, back to front. The span is good until the next call.</summary>
    public ReadOnlySpan<UiNode> Flatten(UiCanvas canvas)
    {
        nodes.Clear();
        Visit(UiNode.Root(canvas));
        return CollectionsMarshal.AsSpan(nodes);
    }

    /// <summary>The front-most thing at a screen point that does something with a finger.</summary>
    public UiNode? HitAt(Vector2 point) => HitAmong(Flatten(), point);

    public static UiNode? HitAmong(ReadOnlySpan<UiNode> nodes, Vector2 point)
    {
        UiNode? hit = null;
        for (var i = nodes.Length - 1; i >= 0; i--)
        {
            // A list's own trimmings, such as a caption lying over a tile, never hide the controls in that list.
            if (nodes[i].IsHitAt(point) && (hit?.Receiver is not { } front || IsInside(nodes[i].Receiver!, front)))
                hit = nodes[i];
        }

        return hit;

        static bool IsInside(SceneObject inner, SceneObject outer) => inner != outer && inner.IsWithin(outer);
    }

    internal override void OnSceneUnloaded(Scene scene) => nodes.Clear();

    void Visit(UiNode node)
    {
        var (components, children) = (node.Object.Components, node.Object.Children);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCanvas canvas && canvas != node.Canvas)
                return;
            if (components[i].IsRunning)
                node = node.Under(components[i]);
        }

        nodes.Add(node);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Visit(node with { Object = children[i] });
        }
    }

    // An insertion sort, because it keeps equals in their order and costs nothing while they are sorted.
    void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].IsAbove(Canvases[j]); j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }
}
