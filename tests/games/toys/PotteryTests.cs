/*
 * Checks the pottery wheel: drags reshape the clay's radius and height, and mesh, texture and
 * sounds follow. The shape is a spline whose nodes hold the height in Y and the radius in Z, and
 * ClayBody's mesh is built round it. Most tests call Work to press on the clay, hold a drag and
 * let go, then read the nodes or measure the mesh with MeshRadiusAt.
 */
using Vorla.Pottery;

namespace Vorla.Tests.Games.Toys;

public sealed class PotteryTests : IDisposable
{
    /// <summary>
    /// The radius of the untouched clay, the same at each node, from which changes are measured.
    /// </summary>
    const float FirstRadius = 0.42f;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets a fresh pot,
    /// and Dispose closes the game after it.
    /// </summary>
    readonly Player player = Player.Open("game_pottery").Wait(0.2f);

    ClayBody Clay => player.Find<ClayBody>();
    IReadOnlyList<SplineNode> Nodes => player.Find<Spline>().Nodes;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1, 150, 1)]
    [InlineData(1, -150, -1)]
    [InlineData(-1, -150, 1)]
    [InlineData(-1, 150, -1)]
    public void A_drag_away_from_the_middle_widens_only_the_band_touched_and_one_towards_it_narrows(
        int side, float pixels, int change)
    {
        var (height, top) = (Nodes[4].Position.Y, Clay.Height);

        Work(side, height, new(pixels, 0), seconds: 0.6f);

        // The sign follows from side times pixels: on the left (-1), -150 leads away from the
        // middle and widens. Multiplying by change makes the difference positive both ways, so one
        // range serves for all cases.
        Assert.InRange((MeshRadiusAt(height) - FirstRadius) * change, 0.06f, 0.25f);
        Assert.Equal(FirstRadius, MeshRadiusAt(height + 0.45f), 0.001f);
        Assert.Equal(top, Clay.Height, 0.001f);
        Assert.Contains(player.Sounds, PotterySounds.Squelches.Contains);
    }

    /// <summary>
    /// The upper limit differs by node: 0.5 at the foot, 0.7 above it and 0.65 at node 5, while the
    /// lower one is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 0.5f)]
    [InlineData(1, 300, 0.7f)]
    [InlineData(5, 300, 0.65f)]
    [InlineData(5, -500, 0)]
    public void A_long_drag_stops_at_the_limit_of_its_node(int node, float pixels, float limit)
    {
        Work(1, Nodes[node].Position.Y, new(pixels, 0), seconds: 3);

        Assert.Equal(limit, Nodes[node].Position.Z, 0.02f);
        Assert.All(Nodes, each => Assert.InRange(each.Position.Z, 0, 0.7f));
        // Normals must keep unit length even where the radius has shrunk to nothing.
        Assert.All(Clay.Mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
    }

    [Theory]
    [InlineData(600, RotateModelController.Highest)]
    [InlineData(-600, RotateModelController.Lowest)]
    public void A_drag_up_or_down_draws_the_pot_out_as_far_as_its_limit(float pixels, float limit)
    {
        Work(1, 0.7f, new(0, pixels), seconds: 4);

        var height = player.Find<RotateModelController>().model.LocalPosition.Y;
        Assert.Equal(limit, height, 0.03f);
        Assert.InRange(height, RotateModelController.Lowest, RotateModelController.Highest);
        Assert.Equal(Clay.Height, Clay.Mesh.Bounds.Max.Y, 0.07f);
    }

    [Fact]
    public void A_drag_beside_the_clay_shapes_nothing_at_first_and_later_the_part_last_touched()
    {
        var (from, to) = (new Vector2(700, 1700), new Vector2(1000, 1700));
        player.Drag(from, to, 0.5f).Wait(0.4f);
        Assert.All(Nodes, node => Assert.Equal(FirstRadius, node.Position.Z, 0.001f));

        // The tap selects node 3 without shaping it much; the same drag as before now widens that
        // node from beside the clay.
        player.TapWorld(new(0.2f, Nodes[3].Position.Y, 0)).Drag(from, to, 0.5f).Wait(0.4f);
        Assert.True(Nodes[3].Position.Z > FirstRadius + 0.05f);
    }

    [Fact]
    public void The_continue_screen_keeps_hands_off_the_clay()
    {
        player.Wait(31);
        Work(1, 0.7f, new(300, 0), seconds: 1);

        Assert.True(player.Find<AdsTriggerManager>().waitingForInput);
        Assert.Equal(FirstRadius, MeshRadiusAt(0.7f), 0.001f);
    }

    [Fact]
    public void The_profile_texture_follows_the_shape()
    {
        var height = Nodes[4].Position.Y;
        Work(1, height, new(200, 0), seconds: 1);

        // The texture holds the radius as a grey value, in the row at 128 times the height.
        Color grey = player.Find<CreateTexture>().texDraw[1, (int)(height * 128)];
        Assert.Equal(MeshRadiusAt(height), grey.R, 0.01f);
        // Node names number the nodes from the bottom, and reshaping must not change that.
        Assert.Equal(["0000", "0001"], Nodes.Take(2).Select(node => node.Owner.Name));
    }

    [Fact]
    public void The_plain_shaper_moves_the_nodes_at_the_pointers_share_of_the_screen()
    {
        player.Find<RotateModelController>().Enabled = false;
        player.Find<ClayUI>().Enabled = true;
        // This shaper takes the pointer's share of the screen height, here of 1920 pixels, as the
        // height on the pot, so the press lies 0.05 above node 3.
        var press = new Vector2(500, (Nodes[3].Position.Y + 0.05f) * 1920);

        player.Drag(press, press + new Vector2(10, 0));

        // 10 pixels to the right narrow the node by 10 * 0.2 * 0.05 = 0.1, from 0.42 to 0.32.
        Assert.Equal(FirstRadius - 10 * 0.2f * 0.05f, Nodes[3].Position.Z, 0.001f);
        Assert.Equal(FirstRadius, Nodes[4].Position.Z, 0.001f);
    }

    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(4, false, 0)]
    public void Lines_meet_unless_they_are_parallel(float endY, bool meet, float at)
    {
        // The first line is y = x. With endY 0 the second is y = 2 - x, and they meet at (1, 1).
        // With endY 4 it is y = x + 2, which is parallel, so nothing is found and the point is
        // zero.
        var point = CreateTexture.GetIntersectionPointCoordinates(default, new(3, 3), new(0, 2), new(2, endY), out var found);

        Assert.Equal((meet, new Vector2(at)), (found, point));
    }

    [Fact]
    public void Two_minutes_of_wild_play_leave_a_sound_pot_on_the_wheel()
    {
        player.Monkey(120);

        // A little wider than the largest node radius of 0.7, to leave room for the curve between
        // nodes.
        var room = new Box(new(-0.75f, -0.01f, -0.75f), new(0.75f, 2.05f, 0.75f));
        Assert.All(Clay.Mesh.Positions, at => Assert.True(room.Contains(at)));
    }

    [Fact]
    public void Its_sounds_are_clean_and_varied()
    {
        ClipAssert.Variations(PotterySounds.Squelches);
        ClipAssert.Loops(PotterySounds.Wheel, PotterySounds.Rub);
    }

    void Work(int side, float height, Vector2 drag, float seconds)
    {
        // 0.35 lies inside the first radius of 0.42, so the press hits the clay on the chosen
        // side.
        var press = player.PointOf(new Vector3(side * 0.35f, height, 0));
        // The finger stays at the end of the drag for the given seconds, and the last wait lets
        // the shape settle before it is measured.
        player.Down(press).Move(press + drag).Wait(seconds).Up().Wait(0.4f);
    }

    /// <summary>
    /// Takes the outermost vertex within 0.02 of the height. Max throws on an empty sequence, so
    /// the height must lie close to a ring of vertices.
    /// </summary>
    float MeshRadiusAt(float height) =>
        Clay.Mesh.Positions.Where(at => MathF.Abs(at.Y - height) < 0.02f).Max(at => at.XZ.Length());
}
