/*
 * After each solve, tests the path of every body from its last swept pose to its present one
 * against nearby pieces. Pairs with a trigger that touch anywhere on the way are passed to the
 * meetings, which the world reports later.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Vorla.Engine;

/// <summary>
/// Finds the triggers on each body's way, however it travelled. The solver itself never sees a trigger touch.
/// </summary>
sealed class Triggers2D(World2D world, Meetings2D meetings)
{
    /// <summary>
    /// Travel of 10 at a thickness of 2 gives 6 looks. The cap bounds the cost of a very long jump
    /// at 513.
    /// </summary>
    const int MostLooks = 512;

    public void Sweep(Body2D body)
    {
        var (from, to) = (body.Follower.Swept, Pose2D.Of(body.Solver));
        // Moved on even when there are no triggers, so that one added later is not tested against
        // an old path.
        body.Follower.Swept = to;
        if (world.TriggerCount == 0)
            return;

        foreach (var collider in body.Colliders)
        {
            // Looks a thickness apart leave no gap for anything to hide in.
            var looks = (int)MathF.Min(MostLooks, Vector2.Distance(from.Position, to.Position) / collider.Thickness) + 1;
            foreach (var piece in collider.Pieces)
            {
                var way = piece.Shape.BoundsAt(from.ToSolver()).Including(piece.Shape.BoundsAt(to.ToSolver()));
                // This is the list that Queries reuses, so another query inside the loop would
                // refill it while it is being walked.
                foreach (var near in world.Queries.Near(way))
                {
                    var other = near.Collider();
                    // The cheap tests come first and the shape tests last. A pair that already
                    // meets gets a single look, at the end pose, so that it counts as meeting only
                    // if it still touches there.
                    if ((collider.IsTrigger || other.IsTrigger) && near.Body != piece.Body
                        && (collider.IsHeard || other.IsHeard) && world.MayMeet(collider, other)
                        && Meets(piece, near, from, to, meetings.AreMeeting(collider, other) ? 1 : looks))
                        meetings.Overlapped(collider, other);
                }
            }
        }
    }

    static bool Meets(Fixture piece, Fixture other, Pose2D from, Pose2D to, int looks)
    {
        // Goes from the end back towards the start: 4 looks test shares 1, 0.75, 0.5 and 0.25. The
        // start itself is left out, as it was the end of the sweep before.
        for (var look = looks; look > 0; look--)
        {
            var pose = Pose2D.Mix(from, to, (float)look / looks).ToSolver();
            if (SolverMaths2D.Overlap(piece.Shape, pose, other.Shape, other.Body.GetTransform()))
                return true;
        }
        return false;
    }
}
