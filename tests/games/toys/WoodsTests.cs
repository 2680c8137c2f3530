/*
 * Plays the scene of wooden blocks and checks that the castle stands, falls, and can be dragged
 * and stacked, and that a wood won by an ad stays unlocked. Most tests reach blocks by their place
 * in the list that Blocks returns, so a change in the build order changes which block a number
 * means. The tests about blocks open the scene directly, while the one about unlocking goes
 * through the menu.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class WoodsTests
{
    [Fact]
    public void The_castle_stands_until_its_arch_is_pulled_away()
    {
        using var player = Player.Open("game_woods");
        var blocks = Blocks(player);
        var built = blocks.ConvertAll(block => block.Position);

        player.Wait(4);
        Assert.All(blocks.Zip(built), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.1f));

        // The sounds of the first four seconds are dropped, so the three different clips must come
        // from the collapse.
        player.Sounds.Clear();
        player.Drag(player.PointOf(blocks[1]), new(60, 900), 0.5f).Wait(3);
        Assert.True(blocks[11].Position.Y < built[11].Y - 1);
        Assert.True(player.Sounds.Distinct().Count() >= 3);
    }

    [Fact]
    public void A_block_hangs_from_the_touched_point_and_can_be_stacked_on_another()
    {
        using var player = Player.Open("game_woods").Wait(1);
        var (roof, cube) = (Blocks(player)[11], Blocks(player)[9]);
        var touch = roof.Position + new Vector3(0, 0.3f, 0);

        player.Down(player.PointOf(touch));
        var anchor = roof.Require<SpringJoint2D>().Anchor;
        // The expected anchor is the touch offset reversed: a touch 0.3 above the centre gives (0,
        // -0.3) in the roof's own space. The next check turns it back into a world point, which
        // must hang at the finger.
        Assert.InRange(Vector2.Distance(anchor, (roof.Position - touch).XY), 0, 0.02f);

        player.Move(player.PointOf(new Vector3(-2, 6, 0)), 0.5f).Wait(1.5f);
        Assert.InRange(Vector3.Distance(roof.PointToWorld(anchor.WithZ()), new(-2, 6, 0)), 0, 0.15f);

        // Lets go half a unit above where the roof was first held, so it has to drop and settle on
        // the cube.
        player.Move(player.PointOf(touch + new Vector3(0, 0.5f, 0)), 1).Wait(1).Up().Wait(2);
        Assert.Equal(cube.Position.Y + 1.9f, roof.Position.Y, 0.1f);
    }

    [Fact]
    public void A_wood_won_by_an_ad_covers_every_block_and_stays_unlocked()
    {
        using var player = Player.Launch().OpenTile("game_woods");

        player.Press("Variant 2").WatchAd();
        AssertShows(2);

        player.Restart().OpenTile("game_woods");
        AssertShows(0);
        // No ad is watched this time, so the wood can show only if its unlocking outlived the
        // restart.
        player.Press("Variant 2");
        AssertShows(2);

        void AssertShows(int wood)
        {
            var manager = player.Find<WoodsManager>();
            Assert.Equal(wood, manager.CurrentIndex);
            Assert.All(manager.woods, face => Assert.Same(manager.imgWoods[wood].Sprite, face.Sprite));
        }
    }

    [Fact]
    public void The_press_that_opens_the_continue_screen_lifts_no_block()
    {
        // After 31 seconds the next press opens the continue screen, and that same press must not
        // also grab the roof.
        using var player = Player.Open("game_woods").Wait(31);
        var roof = Blocks(player)[11];
        var height = roof.Position.Y;

        player.Drag(player.PointOf(roof), new(540, 1700));

        Assert.Equal(height, roof.Position.Y, 0.01f);
    }

    [Fact]
    public void Rough_play_leaves_every_block_in_the_room()
    {
        using var player = Player.Open("game_woods");
        RoughPlay.Keeps<WoodenCube>(player, Rect.Between(new(-5.4f, -5.3f), new(5.4f, 7)));
    }

    [Fact]
    public void The_clunks_are_clean_and_varied() => ClipAssert.Variations(WoodsSounds.Clunks);

    static List<SceneObject> Blocks(Player player) => player.FindAll<WoodenCube>().ConvertAll(block => block.Owner);
}
