namespace Vorla.Playtest;

/// <summary>Finds where a finger has to land to reach an object.</summary>
static class Aim
{
    /// <summary>Shares of an object's extent to try, from the middle outward.</summary>
    static readonly float[] Shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>A screen point that reaches the object or a part of it, or null if it is hidden or covered.</summary>
    public static Vector2? At(SceneObject target)
    {
        if (!target.IsActive)
            return null;

        foreach (var point in PointsOn(target))
        {
            if (Screen.Bounds.Contains(point) && WhatIsAt(point)?.IsWithin(target) == true)
                return point;
        }

        return null;
    }

    /// <summary>The middle of an object on the screen, in view or not.</summary>
    public static Vector2 Middle(SceneObject target) =>
        PointsOn(target).Append(Projected(target, target.Position)).First();

    /// <summary>The UI object at a screen point, or else the object of the nearest collider.</summary>
    public static SceneObject? WhatIsAt(Vector2 point) =>
        UiEvents.HitAt(point) ?? (Input.IsCaptured ? null : App.Get<ColliderPointer>().Pick(point)?.Collider.Owner);

    /// <summary>What would react to a finger now: controls, then colliders that listen to the pointer.</summary>
    public static List<(SceneObject Target, Vector2 Position)> Pressables()
    {
        var found = UiEvents.Pressables();
        var listeners = Scenes.All<Component>().Where(ListensToPointer).Select(listener => listener.Owner);
        foreach (var listener in listeners.Except(found.Select(each => each.Target)).ToArray())
        {
            if (listener.Get<UiRect>() is null && At(listener) is { } point)
                found.Add((listener, point));
        }

        return found;
    }

    static bool ListensToPointer(Component component) =>
        component is IPressHandler or IClickHandler or IHoldHandler or IEnterHandler or IOverHandler;

    static IEnumerable<Vector2> PointsOn(SceneObject target)
    {
        if (target.Get<UiRect>()?.ScreenBounds is { } rect)
            return from x in Shares from y in Shares select rect.Min + rect.Size * new Vector2(x, y);

        return
            from box in ColliderBounds(target)
            from z in Shares
            from x in Shares
            from y in Shares
            select Projected(target, box.Min + box.Size * new Vector3(x, y, z));
    }

    static IEnumerable<Box> ColliderBounds(SceneObject target) =>
        target.AllBelow<Collider>().Select(solid => solid.Bounds).Concat(
            from flat in target.AllBelow<Collider2D>()
            let depth = flat.Owner.Position.Z
            select new Box(flat.Bounds.Min.WithZ(depth), flat.Bounds.Max.WithZ(depth)));

    static Vector2 Projected(SceneObject target, Vector3 point) =>
        target.GetAbove<UiCanvas>() is null && Camera.MainOrNone is { } camera
            ? camera.WorldToScreen(point).XY
            : point.XY;
}
