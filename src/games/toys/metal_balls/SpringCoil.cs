/*
 * Rebuilds the wire's points every late frame from the balls' joints, so the spring follows a held
 * ball and vanishes once the joint is gone.
 */
namespace Vorla;

/// <summary>Draws the spring between the held ball and the finger.</summary>
public sealed class SpringCoil : Component
{
    const int Turns = 11;
    const int PointsPerTurn = 10;
    const float Radius = 0.2f;
    const float Height = 0.9f;

    public required IronBall[] Balls { get; init; }
    public required LineView Wire { get; init; }

    protected override void OnLateFrame()
    {
        Wire.Points.Clear();
        foreach (var ball in Balls)
        {
            if (ball.joint?.ConnectedAnchor is { } finger)
                Wind(ball.Owner.Position.XY, finger.XY);
        }
    }

    void Wind(Vector2 from, Vector2 to)
    {
        const int points = Turns * PointsPerTurn;
        var heading = (to - from).Angle;
        for (var i = 0; i <= points; i++)
        {
            // Runs from 0 to 1 over the first turn and back over the last, so the wire ends
            // exactly at the ball and the finger: at i = 5 the loop has half its radius.
            var taper = Maths.Saturate(Math.Min(i, points - i) / (float)PointsPerTurn);
            var loop = Vector2.Polar(heading + 360f * i / PointsPerTurn, Radius * taper);
            // Negative z is nearer the viewer, and 0.9 clears the balls' tops at 0.54.
            Wire.Points.Add((Vector2.Mix(from, to, i / (float)points) + loop).WithZ(-Height));
        }
    }
}
