namespace Vorla.Tests.Games.Mazes;

/// <summary>Plays a slide maze with a finger, as a player would.</summary>
static class MazePlay
{
    /// <summary>Screen pixels that a swipe travels.</summary>
    const float Reach = 300;

    static readonly Vector2 Middle = new(540, 1000);

    public static Player Swipe(this Player player, string direction)
    {
        var (x, y) = SlideRule.Step(direction);
        return player.Drag(Middle, Middle + new Vector2(x, y) * Reach, 0.1f).Step(2);
    }

    public static Player DoubleTap(this Player player, Vector2 at) => player.Tap(at).Tap(at);

    /// <summary>Waits for the piece to settle, then swipes it over every floor cell of its level.</summary>
    public static Player Win(this Player player, SlidePiece piece, Action? afterEachSwipe = null)
    {
        player.WaitUntil(() => AtRest(piece));
        foreach (var direction in new MazeSolver(piece.mapGenerator.Level!).Solve())
        {
            player.Swipe(direction).WaitUntil(() => AtRest(piece));
            afterEachSwipe?.Invoke();
        }

        return player;
    }

    static bool AtRest(SlidePiece piece) => piece.canMove && piece.action.Count == 0 && !piece.IsMoving;
}
