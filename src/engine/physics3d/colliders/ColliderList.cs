/*
 * Membership is a bit in the collider's own ListedIn, so Contains needs no search.
 */
using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>
/// Each list needs a bit of its own, since lists sharing a mark would mistake each other's members
/// for theirs.
/// </summary>
[Flags]
enum ColliderLists
{
    Stale = 1,
    Unfiled = 2,
    ForSolver = 4,
    ForTriggers = 8,
}

/// <summary>Colliders waiting for some work, each once, in the order in which they came.</summary>
sealed class ColliderList(ColliderLists mark)
{
    readonly List<Collider> colliders = [];

    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(colliders);

    public bool Contains(Collider collider) => (collider.ListedIn & mark) != 0;

    public void Add(Collider collider)
    {
        if (!Contains(collider))
            colliders.Add(collider);
        collider.ListedIn |= mark;
    }

    public void Clear()
    {
        // A collider left marked here could not be added again.
        foreach (var collider in colliders)
            collider.ListedIn &= ~mark;
        colliders.Clear();
    }
}
