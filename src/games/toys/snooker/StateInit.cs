/*
 * Switches the balls back on, sets them out in a triangle, and then places the cue ball and marks
 * the game as initialized. The balls stay kinematic until the triangle is complete, so that
 * physics cannot disturb it halfway.
 */
namespace Vorla;

/// <summary>Racks the balls.</summary>
public sealed class StateInit(BillardGame game) : DefaultState
{
    const int Rows = 5;
    const float Spacing = 0.08f;

    public override void StateEntered(IState? previous)
    {
        foreach (var ball in game.balls)
        {
            ball.Kinematic = true;
            ball.Owner.Active = true;
        }

        var next = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var place = 0; place <= row; place++)
            {
                // The rows take 1 + 2 + 3 + 4 + 5 = 15 balls, so game.balls must hold at least 15.
                var ball = game.balls[next++].Owner;
                ball.Teleport(game.Owner.PointToWorld(new Vector3(place - row / 2f, 0, row) * Spacing));
                ball.LocalRotation = TablePlan.NumberUp;
            }
        }

        foreach (var ball in game.balls)
            ball.Kinematic = false;

        game.placeCueBall();
        game.triggerAds.ShowInterstitialAdsFromContinueButton();
        game.initialized = true;
    }
}
