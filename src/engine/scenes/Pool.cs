namespace Vorla.Engine;

/// <summary>
/// The copies of one template, switched off and used again instead of destroyed. A pool goes with the scene that was
/// active when it was first used.
/// </summary>
public sealed class Pool
{
    readonly Template template;
    readonly List<SceneObject> spawned = [];
    readonly Stack<Copy> spare = [];

    Pool(Template template) => this.template = template;

    /// <summary>The copies in use, oldest first. One on its way back still counts while its OnDisabled runs.</summary>
    public IReadOnlyList<SceneObject> Spawned => spawned;

    /// <summary>With this many copies in use, spawning another takes back the oldest.</summary>
    public int HardLimit { get; set; } = int.MaxValue;

    static List<Pool> OfActiveScene => (Scenes.Active.Bound(typeof(List<Pool>)) as List<Pool>)
        ?? Scenes.Active.Bind(new List<Pool>());

    public static Pool Of(Template template)
    {
        var pools = OfActiveScene;
        foreach (var pool in pools)
        {
            if (pool.template == template)
                return pool;
        }

        pools.Add(new(template));
        return pools[^1];
    }

    /// <summary>The pool of the template with that name, which its copies bear too; null before its first use.</summary>
    public static Pool? Named(string name) => OfActiveScene.Find(pool => pool.template.Name == name);

    /// <summary>A copy at a world pose, as large as when it was built. Its OnEnabled has run on return.</summary>
    public static SceneObject Spawn(
        Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Of(template).Take(position, rotation ?? Quaternion.Identity, parent);

    /// <summary>
    /// Switches a copy off, ends its tweens and takes it from its parent; nothing if it is back already. An object
    /// from no pool is destroyed.
    /// </summary>
    public static void Despawn(SceneObject item)
    {
        if (item.Get<Copy>() is { } copy)
            copy.Home.TakeBack(copy);
        else
            item.Destroy();
    }

    /// <summary>Despawns after that many scaled seconds, unless the copy has been switched off meanwhile.</summary>
    public static void DespawnAfter(SceneObject item, float seconds)
    {
        if (item.Get<Copy>() is not { } copy)
            item.DestroyAfter(seconds);
        else if (item.IsActive)
            copy.After(seconds, () => copy.Home.TakeBack(copy));
    }

    SceneObject Take(Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        if (spawned.Count >= HardLimit)
            Despawn(spawned[0]);

        while (spare.TryPop(out var copy))
        {
            if (copy.IsLive)
                return Reuse(copy, position, rotation, parent);
        }

        return Build(position, rotation, parent);
    }

    SceneObject Build(Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        SceneObject item = null!;

        // Hooks are held back until the copy is on the books, since they may ask about it or send it back.
        SceneObject.Assemble(() =>
        {
            item = template.Spawn(position, rotation, parent);
            item.Add(new Copy(this, item.LocalScale));
            spawned.Add(item);
        });
        return item;
    }

    SceneObject Reuse(Copy copy, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        var item = copy.Owner;
        item.MoveUnder(parent);
        (item.Position, item.Rotation, item.LocalScale) = (position, rotation, copy.BuiltScale);
        copy.IsInUse = true;
        spawned.Add(item);
        item.Active = true;
        return item;
    }

    void TakeBack(Copy copy)
    {
        if (!copy.IsInUse)
            return;

        var item = copy.Owner;
        copy.IsInUse = false;
        item.Active = false;
        StopTweensFrom(item);
        item.Parent = null;
        spawned.Remove(item);
        spare.Push(copy);
    }

    static void StopTweensFrom(SceneObject item)
    {
        item.StopTweens();
        for (var i = 0; i < item.Children.Count; i++)
            StopTweensFrom(item.Children[i]);
    }

    sealed class Copy(Pool home, Vector3 builtScale) : Component
    {
        public Pool Home => home;
        public Vector3 BuiltScale => builtScale;
        public bool IsInUse { get; set; } = true;

        protected override void OnDestroyed() => home.spawned.Remove(Owner);
    }
}
