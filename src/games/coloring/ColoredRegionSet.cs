using System.Collections;

namespace Vorla.GamePictureColoring;

/// <summary>Region ids without repeats, kept in the order in which they were added.</summary>
public sealed class ColoredRegionSet : IEnumerable<int>
{
    readonly List<int> order = [];
    readonly HashSet<int> members = [];

    public int Count => order.Count;

    public bool Contains(int id) => members.Contains(id);

    /// <summary>Adds the id unless it is there already, and says whether it was added.</summary>
    public bool Add(int id)
    {
        if (!members.Add(id))
            return false;

        order.Add(id);
        return true;
    }

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }

    public List<int>.Enumerator GetEnumerator() => order.GetEnumerator();

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
