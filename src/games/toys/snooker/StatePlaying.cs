/*
 * Turns one finger's drag into a shot. While no ball is selected, a single new touch may pick the
 * cue ball; from then on each update either aims or, once the touch count is no longer one,
 * shoots. The selected ball and the force are kept on the game between updates.
 */
namespace Vorla;

/// <summary>The slingshot: touch the cue ball, pull back, and let go.</summary>
public sealed class StatePlaying(BillardGame game) : DefaultState
{
    const float StrengthPerUnit = 2;
    const float RayLength = 100;

    public override void StateEntered(IState? previous)
    {
        if (!game.cueBall.Owner.Active)
            game.placeCueBall();

        game.hl.Position = game.cueBall.Owner.Position;
        game.hl.Active = true;
    }

    public override void StateExited(IState? next) => game.hl.Active = false;

    public override void StateUpdated()
    {
        var touches = Input.Touches;
        if (game.selectedBall is not { } ball)
        {
            if (touches is [{ Phase: TouchPhase.Began } touch] && !game.triggerAds.waitingForInput)
                Pick(touch);
        }
        else if (touches.Length != 1)
        {
            // Lifting the finger and adding a second one both fire, with the force that Aim stored
            // last, or zero if it never ran.
            Shoot(ball);
        }
        else if (Camera.Main.RayThrough(touches[0].Position).OnPlane(ball.Owner.Position, Vector3.Up) is { } finger)
        {
            Aim(ball.Owner.Position, finger);
            return;
        }

        // Reached whenever Aim did not run, so the line and arrow also vanish right after a shot.
        game.line.Points[0] = game.line.Points[1] = game.arrow.Position = Vector3.Zero;
        game.line.Enabled = game.arrow.Active = false;
    }

    void Pick(Touch touch)
    {
        if (Physics.Raycast(Camera.Main.RayThrough(touch.Position), out var hit, RayLength) && hit.Body == game.cueBall)
            (game.selectedBall, game.force) = (game.cueBall, Vector3.Zero);
    }

    void Aim(Vector3 ball, Vector3 finger)
    {
        // A pull of 0.25 gives a strength of 0.5; from 0.5 onwards it stays at 1.
        game.force = ((ball - finger) * StrengthPerUnit).Limited(1);
        (game.line.Points[0], game.line.Points[1]) = (ball, finger);
        game.arrow.Position = ball;
        game.arrow.Angles = new(0, 90 - game.force.XZ.Angle, 0);
        game.line.Enabled = game.arrow.Active = true;
    }

    void Shoot(Body ball)
    {
        ball.AddForce(game.force * game.forceScale);
        game.Play(game.soundHit, game.force.Length());
        game.selectedBall = null;
    }
}
