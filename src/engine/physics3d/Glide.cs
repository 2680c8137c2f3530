namespace Vorla.Engine;

/// <summary>
/// Shows a free body between its last two steps, and notices when game code has put it elsewhere. It works in the
/// parent's space, so a body rides along with whatever it is mounted on.
/// </summary>
sealed class Glide(Body body)
{
    Placement previous;
    Placement latest;
    Placement shown;
    int steeredInFrame = -2;

    SceneObject Thing => body.Owner;

    /// <summary>Begins again previous where the object is.</summary>
    public void Reset() => previous = latest = shown = Placement.Local(Thing);

    /// <summary>Accepts what game code has set, and puts the rest back to the last step's result.</summary>
    public void TakeUp() => Show(1);

    /// <summary>Records a step's result, without moving the object yet.</summary>
    public void Arrive(Placement inWorld) => (previous, latest) = (latest, Thing.Parent is { } parent
        ? new(parent.PointToLocal(inWorld.Position), Quaternion.Normalize(parent.Rotation.Inverted * inWorld.Rotation))
        : inWorld);

    public void Rest() => previous = latest;

    public void Show(float blend)
    {
        if (body.Kinematic)
            return;

        var now = Placement.Local(Thing);
        if (now != shown)
            Accept(now);
        else if (previous == latest && latest == shown)
            return;

        // Code that adjusts the pose every frame would otherwise keep throwing away the part not yet shown.
        var isSteered = Clock.Frame - steeredInFrame <= 1;
        shown = isSteered || blend == 1 || previous == latest ? latest : Placement.Mix(previous, latest, blend);
        (Thing.LocalPosition, Thing.LocalRotation) = shown;
    }

    void Accept(Placement now)
    {
        if (!Placement.Near(now.Position, shown.Position))
            (previous, latest) = (previous with { Position = now.Position }, latest with { Position = now.Position });
        if (!Placement.Near(now.Rotation, shown.Rotation))
            (previous, latest) = (previous with { Rotation = now.Rotation }, latest with { Rotation = now.Rotation });
        if (!now.Near(shown))
            steeredInFrame = Clock.Frame;
    }
}
