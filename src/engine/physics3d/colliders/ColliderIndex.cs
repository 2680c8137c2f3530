using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vorla.Engine;

/// <summary>Finds the running colliders near a box or a ray. It catches up with their moves only when asked.</summary>
sealed class ColliderIndex
{
    /// <summary>With this many on the move, as in a model being turned, a ray is quicker to try each.</summary>
    const int Crowd = 32;

    /// <summary>How far a collider can stray before it is filed anew, as a share of its size.</summary>
    const float Slack = 0.1f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly ColliderList stale = new(ColliderLists.Stale);
    readonly ColliderList unfiled = new(ColliderLists.Unfiled);
    readonly List<Collider> found = [];

    /// <summary>Raised on catching up, for each collider that has moved, changed, come or gone.</summary>
    public event Action<Collider>? Changed;

    public void NoteStale(Collider collider) => stale.Add(collider);

    public void CatchUp()
    {
        foreach (var collider in stale.All)
        {
            if (collider.IsRunning)
                collider.Refreshed();
            unfiled.Add(collider);
            Changed?.Invoke(collider);
        }

        stale.Clear();
    }

    /// <summary>Every running collider. This and the other results last until the next question.</summary>
    public ReadOnlySpan<Collider> Everything() => Near(new Box(new(float.MinValue), new(float.MaxValue)));

    /// <summary>The colliders whose bounds may overlap the box.</summary>
    public ReadOnlySpan<Collider> Near(Box box)
    {
        File();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>The colliders whose bounds the ray may pass through.</summary>
    public ReadOnlySpan<Collider> Along(Ray ray)
    {
        if (stale.All.Length < Crowd)
            File();
        CatchUp();

        found.Clear();
        var sink = new Sink(found, unfiled);
        tree.Query(ref sink, ray.Origin, ray.Direction);
        foreach (var collider in unfiled.All)
        {
            if (collider.IsRunning)
                found.Add(collider);
        }

        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>Brings the tree up to date, and lets go of the colliders that are gone.</summary>
    public void File()
    {
        CatchUp();
        foreach (var collider in unfiled.All)
            File(collider);
        unfiled.Clear();
    }

    void File(Collider collider)
    {
        var entry = collider.Entry ??= new Entry(collider);
        var belongs = collider.IsRunning && float.IsFinite(collider.Extent.Size.LengthSquared());
        if (entry.IsFiled)
        {
            if (belongs && entry.Room.Contains(collider.Extent.Min) && entry.Room.Contains(collider.Extent.Max))
                return;

            tree.RemoveProxy(entry);
        }

        entry.IsFiled = belongs;
        if (!belongs)
        {
            // The last answer would otherwise keep the collider, and its whole scene, in memory.
            found.Clear();
            return;
        }

        entry.Room = collider.Extent.Grown(Slack * collider.Extent.Size.Smallest());
        tree.AddProxy(entry, active: false);
    }

    /// <summary>A collider's leaf in the tree.</summary>
    public sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public Box Room { get; set; }
        public bool IsFiled { get; set; }
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }

    readonly struct Sink(List<Collider> found, ColliderList? except = null) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var collider = ((Entry)proxy).Collider;
            if (except?.Contains(collider) != true)
                found.Add(collider);
        }
    }
}
