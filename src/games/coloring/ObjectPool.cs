/*
 * Lends out scene objects and takes them back, making a new one only when none is free. Every
 * object carries a PoolObject that names its pool and says whether it is in, and poolObjects lists
 * those lent out as well as those waiting. GetObject marks, shows and moves an object;
 * ReturnObjectToPool moves it back, hides it and marks it free. How it is shown and hidden depends
 * on the PoolBehaviour chosen at construction.
 */
namespace Vorla.GamePictureColoring;

/// <summary>Objects made from one template and kept hidden for reuse rather than destroyed.</summary>
public sealed class ObjectPool
{
    public enum PoolBehaviour
    {
        /// <summary>Pooled objects are switched off.</summary>
        Deactivate = 0,

        /// <summary>Pooled objects stay on, but unseen and untouchable.</summary>
        Invisible = 1,
    }

    readonly Func<SceneObject, SceneObject> objectTemplate;
    readonly List<PoolObject> poolObjects = [];
    readonly SceneObject parent;
    readonly PoolBehaviour poolBehaviour;

    /// <param name="template">Makes a new object under the parent that it is given.</param>
    public ObjectPool(Func<SceneObject, SceneObject> template, int initialSize, SceneObject parent, PoolBehaviour behaviour)
    {
        (objectTemplate, this.parent, poolBehaviour) = (template, parent, behaviour);
        // The fields must be set before this loop, because Make uses the template and the parent.
        // Returning each new object hides it and marks it free.
        for (var i = 0; i < initialSize; i++)
            ReturnObjectToPool(Make());
    }

    /// <summary>Makes an inactive child to keep pooled objects under.</summary>
    public static SceneObject CreatePoolContainer(SceneObject parent, string name)
    {
        var container = parent.Ui(name);
        container.UiRect.IgnoresLayout = true;
        container.Active = false;
        return container;
    }

    public SceneObject GetObject(out bool made) => GetObject(null, out made);

    /// <summary>A pooled object, or a new one, shown and moved under the new parent if one is given.</summary>
    public SceneObject GetObject(SceneObject? newParent, out bool made)
    {
        // An object destroyed elsewhere stays in the list, so IsLive keeps it from being handed
        // out again.
        var pooled = poolObjects.Find(each => each.isInPool && each.IsLive);
        // Tells the caller whether the object is new, and so whether it needs first-time setup or
        // still carries state from its last use.
        made = pooled is null;
        pooled ??= Make();
        pooled.isInPool = false;
        Show(pooled);
        // Without a new parent the object stays under the pool's own.
        if (newParent is not null)
            pooled.Owner.MoveUnder(newParent);
        return pooled.Owner;
    }

    public void ReturnObjectToPool(SceneObject pooled)
    {
        if (pooled.Get<PoolObject>() is { } member)
            ReturnObjectToPool(member);
        else
            Log.Warning($"[ObjectPool] {pooled.Name} belongs to no pool.");
    }

    public void ReturnObjectToPool(PoolObject member)
    {
        // A member of another pool is refused and left as it is, since marking it free here would
        // upset that pool's record.
        if (member.pool != this)
        {
            Log.Warning($"[ObjectPool] {member.Owner.Name} belongs to no pool.");
            return;
        }

        member.Owner.MoveUnder(parent);
        Hide(member);
        member.isInPool = true;
    }

    public void ReturnAllObjectsToPool()
    {
        // ToArray settles which objects to return before any of them is moved, hidden or marked.
        foreach (var member in poolObjects.Where(each => !each.isInPool).ToArray())
            ReturnObjectToPool(member);
    }

    /// <summary>
    /// Objects still lent out are destroyed too, so callers must drop theirs. The pool can be used
    /// again afterwards and then makes new ones.
    /// </summary>
    public void DestroyAllObjects()
    {
        foreach (var member in poolObjects)
            member.Owner.Destroy();
        poolObjects.Clear();
    }

    PoolObject Make()
    {
        var made = objectTemplate(parent);
        var member = made.Add(new PoolObject { pool = this, canvasGroup = made.Get<UiGroup>() });
        poolObjects.Add(member);
        return member;
    }

    void Show(PoolObject member)
    {
        if (poolBehaviour == PoolBehaviour.Deactivate)
        {
            member.Owner.Active = true;
            return;
        }

        // The group is added on first need when the template made none, then kept for later calls.
        var group = member.canvasGroup ??= member.Owner.Add(new UiGroup());
        (group.Alpha, group.Interactable, group.TakesInput) = (1, true, true);
    }

    void Hide(PoolObject member)
    {
        if (poolBehaviour == PoolBehaviour.Deactivate)
        {
            member.Owner.Active = false;
            return;
        }

        var group = member.canvasGroup ??= member.Owner.Add(new UiGroup());
        (group.Alpha, group.Interactable, group.TakesInput) = (0, false, false);
    }
}
