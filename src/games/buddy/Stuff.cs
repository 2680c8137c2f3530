namespace Vorla.RagdollBuddy;

/// <summary>A tool's object in the room, such as a ball or a bullet, which the bin sweeps up.</summary>
public abstract class Stuff : Component
{
    const float TripSeconds = 0.75f;

    /// <summary>Flies into the bin and goes back to its pool.</summary>
    public virtual void Recycle(Vector3 pos)
    {
        Park(Owner);
        Owner.TweenPosition(pos, TripSeconds).Then(() => Pool.Despawn(Owner));
    }

    /// <summary>Takes a piece out of the simulation while it is carried off, so nothing on the way stops it.</summary>
    protected static void Park(SceneObject piece)
    {
        if (piece.Get<Body2D>() is not { } body)
            return;

        body.Stop();
        body.Kinematic = true;
    }

    protected static void Release(SceneObject piece)
    {
        if (piece.Get<Body2D>() is { } body)
            body.Kinematic = false;
    }

    protected override void OnEnabled()
    {
        Release(Owner);
        foreach (var child in Owner.Children)
            Release(child);
    }
}
