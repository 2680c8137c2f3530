namespace Vorla.Tests.Games.Toys;

static class RoughPlay
{
    /// <summary>After two minutes of the monkey, every piece is inside the frame and the scene has not grown.</summary>
    public static void Keeps<TPiece>(Player player, Rect frame) where TPiece : Component
    {
        var pieces = player.Wait(1).FindAll<TPiece>();
        var scene = pieces[0].Owner.Scene;
        var components = scene.All<Component>(includeInactive: true).Count();

        player.Monkey(120).Wait(3);

        Assert.All(pieces, piece => Assert.True(frame.Contains(piece.Owner.Position.XY), $"At {piece.Owner.Position}."));

        // Glints come and go while anything still swings.
        player.WaitUntil(() => scene.All<Component>(includeInactive: true).Count() <= components);
    }
}
