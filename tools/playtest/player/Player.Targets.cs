namespace Vorla.Playtest;

public sealed partial class Player
{
    /// <summary>Everything that would react to a finger now, each with a screen point that reaches it.</summary>
    public List<(SceneObject Target, Vector2 Position)> Pressables => Aim.Pressables();

    /// <summary>Taps the control or collider of that name, scrolling to it first. Fails if it is out of reach.</summary>
    public Player Press(string name)
    {
        var namesakes = Named(name).ToArray();
        return namesakes.Length > 0
            ? PressAny(namesakes)
            : throw new PlayException($"There is no object \"{name}\". {WhatCanBePressed()}");
    }

    public Player Press(SceneObject target) => PressAny([target]);

    public Player Press(Component target) => Press(target.Owner);

    /// <summary>Whether a finger could reach an object of that name now, without scrolling.</summary>
    public bool CanPress(string name) => Named(name).Any(target => Aim.At(target) is not null);

    /// <summary>Taps where the object is, whether or not it takes the touch.</summary>
    public Player Tap(SceneObject target) => Tap(PointOf(target));

    public Player Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps where the main camera shows a point of the world.</summary>
    public Player TapWorld(Vector3 point) => Tap(PointOf(point));

    /// <summary>Where an object is on the screen: a point that reaches it if there is one, or else its middle.</summary>
    public Vector2 PointOf(SceneObject target) => Aim.At(target) ?? Aim.Middle(target);

    public Vector2 PointOf(Component target) => PointOf(target.Owner);

    public Vector2 PointOf(string name) => PointOf(Find(name));

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Vector2 PointOf(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    Player PressAny(SceneObject[] targets)
    {
        var aims = targets.Select(Aim.At).Concat(targets.Select(AimAfterScrolling));
        if (aims.FirstOrDefault(aim => aim is not null) is { } point)
            return Tap(point);

        var target = targets.FirstOrDefault(each => each.IsActive, targets[0]);
        var reason = !target.IsActive ? "it is not active"
            : Aim.WhatIsAt(Aim.Middle(target)) is { } cover ? $"\"{cover}\" covers it"
            : "it is off the screen, or takes no touches";
        throw new PlayException($"Cannot press \"{target}\": {reason}. {WhatCanBePressed()}");
    }

    Vector2? AimAfterScrolling(SceneObject target)
    {
        if (!target.IsActive || target.Parent?.GetAbove<UiScrollView>() is not { } list)
            return null;

        list.ScrollTo(target);
        Step();
        return Aim.At(target);
    }

    string WhatCanBePressed() =>
        $"Within reach: {string.Join(", ", Pressables.Select(each => each.Target.Name).Distinct().Take(30))}";
}
