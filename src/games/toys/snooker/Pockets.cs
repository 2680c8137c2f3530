namespace Vorla;

/// <summary>The pockets' soft linings, which take the pace off a ball and let it drop.</summary>
public sealed class Pockets : Component, ITriggerEnterHandler
{
    const float PullPerSecond = 6;
    const float DropSpeed = 0.25f;

    /// <summary>Raised with the pocket's place in the world and the ball that fell into it.</summary>
    public event Action<Vector3, Body>? Swallowed;

    public void OnTriggerEnter(Collider other)
    {
        if (other is not { IsTrigger: false, Body: { } ball })
            return;

        var at = ball.Owner.Position;
        var pocket = TablePlan.PocketPlaces.Select(Owner.PointToWorld).MinBy(place => Vector3.Distance(place, at));

        // In one step a hard shot can get further than the back of the pocket.
        var offset = (at - pocket).Limited(TablePlan.PocketRadius);
        ball.Owner.Teleport(pocket + offset);
        ball.Velocity = -offset * PullPerSecond + Vector3.Down * DropSpeed;
        Swallowed?.Invoke(pocket, ball);
    }
}
