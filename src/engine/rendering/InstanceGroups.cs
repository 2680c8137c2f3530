using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>Sorts the meshes whose order does not matter into as few draw calls as possible.</summary>
sealed class InstanceGroups
{
    readonly Dictionary<Look, Group> groupsByLook = [];
    readonly List<Group> groups = [];
    readonly Stack<Group> spare = [];
    Group? latest;

    public void Add(in Look look, in MeshInstance instance, float size)
    {
        if (latest is null || latest.Look != look)
            latest = groupsByLook.GetValueOrDefault(look) ?? Start(look, size);
        latest.Instances.Add(instance);
    }

    /// <summary>Small things go first: they mostly stand before large ones, whose hidden pixels then cost little.</summary>
    public void MoveInto(List<MeshInstance> instances, List<DrawCall> calls)
    {
        CollectionsMarshal.AsSpan(groups).Sort(static (a, b) => (a.Size, a.Serial).CompareTo((b.Size, b.Serial)));
        foreach (var group in groups)
            calls.Add(group.Look.Call(instances.Count, Drain(group, instances), Blend.Opaque));

        // In reverse, so that next frame each group meets the list that has already grown to fit it.
        CollectionsMarshal.AsSpan(groups).Sort(static (a, b) => b.Serial.CompareTo(a.Serial));
        foreach (var group in groups)
            spare.Push(group);
        groups.Clear();
        groupsByLook.Clear();
        latest = null;
    }

    static int Drain(Group group, List<MeshInstance> instances)
    {
        var count = group.Instances.Count;
        instances.AddRange(group.Instances);
        group.Instances.Clear();
        return count;
    }

    Group Start(in Look look, float size)
    {
        var group = spare.TryPop(out var unused) ? unused : new Group();
        (group.Look, group.Size, group.Serial) = (look, size, groups.Count);
        groups.Add(group);
        return groupsByLook[look] = group;
    }

    /// <summary>What instances must share to be drawn together.</summary>
    public readonly record struct Look(Mesh Mesh, Material Material, bool IsMirrored, bool ReceivesShadows)
    {
        public DrawCall Call(int first, int count, Blend blend) =>
            new(new Brush(Material.Texture, Material, blend), first, count, Mesh)
            {
                IsMirrored = IsMirrored,
                ReceivesShadows = ReceivesShadows,
            };
    }

    sealed class Group
    {
        public List<MeshInstance> Instances { get; } = [];
        public Look Look { get; set; }
        public float Size { get; set; }
        public int Serial { get; set; }
    }
}
