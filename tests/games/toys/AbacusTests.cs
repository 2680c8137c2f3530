/*
 * Drags beads of the abacus and checks their speed, resting places, order and sounds. Beads are
 * NutObjects that FindAll lists rod by rod, from left to right, and the tests rely on that order
 * when they slice or chunk the list. Expected positions are worked out from the measures in
 * AbacusModels.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class AbacusTests
{
    /// <summary>
    /// The pull grows with the square of the distance, up to 1: 0.5 gives 0.25, while 2 would give
    /// 4 and is capped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(2, 1)]
    public void A_held_bead_chases_the_finger_by_the_capped_square_of_its_distance(float distance, float square)
    {
        using var player = Player.Open("game_abacus").Wait(0.5f);
        var bead = player.FindAll<NutObject>()[19];
        var place = bead.Owner.Position;

        player.Down(player.PointOf(place)).Move(player.PointOf(place - new Vector3(distance, 0, 0)));
        // The bead may have moved during the touch, so it is put back and pushed once by hand to
        // measure from a known distance.
        bead.Owner.Position = place;
        bead.MovingNut();

        Assert.Equal(-bead._dragForce * square, bead.GetNutRigidBody().Velocity.X, 0.2f);
    }

    [Fact]
    public void A_bead_dragged_askew_pushes_its_row_to_the_post_and_the_row_then_rests_in_silence()
    {
        using var player = Player.Open("game_abacus").Wait(1);
        var row = player.FindAll<NutObject>()[..AbacusModels.BeadsPerRod];
        var height = row[0].Owner.Position.Y;
        Assert.Empty(player.Sounds);

        player.Down(player.PointOf(row[0])).Move(new(1070, 1200), 0.4f).Wait(1);
        Assert.NotEmpty(player.Sounds);
        // The finger is still down here, so the next second proves that a row pressed against the
        // post does not keep clacking.
        player.Sounds.Clear();
        player.Wait(1);
        Assert.Empty(player.Sounds);
        player.Up().Wait(1);

        for (var i = 0; i < row.Count; i++)
        {
            // The last bead's center lies half a width short of Reach, the one before it one and a
            // half, and so on leftward.
            var packed = AbacusModels.Reach - (row.Count - i - 0.5f) * AbacusModels.BeadWidth;
            Assert.Equal(packed, row[i].Owner.Position.X, 0.2f);
            Assert.Equal(height, row[i].Owner.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void The_press_that_opens_the_continue_screen_takes_no_bead()
    {
        // After 31 seconds the next press opens the continue screen, and that same press must not
        // drag a bead.
        using var player = Player.Open("game_abacus").Wait(31);
        var bead = player.FindAll<NutObject>()[4].Owner;
        var place = bead.Position;

        player.Drag(player.PointOf(bead), new(900, 1340));

        Assert.True(player.Find<AdsTriggerManager>().waitingForInput);
        Assert.Equal(place.X, bead.Position.X, 0.001f);
    }

    [Fact]
    public void Rough_play_leaves_every_bead_on_its_rod_and_in_its_order()
    {
        using var player = Player.Open("game_abacus");

        RoughPlay.Keeps<NutObject>(player, Rect.Around(new(0, -0.3f), new(7.4f, 8.4f)));

        Assert.All(player.FindAll<NutObject>().Chunk(AbacusModels.BeadsPerRod), row =>
            Assert.Equal(row, row.OrderBy(bead => bead.Owner.Position.X)));
    }

    [Fact]
    public void The_clacks_are_clean_and_varied() => ClipAssert.Variations(AbacusSounds.Clacks);
}
