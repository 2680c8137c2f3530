/*
 * Touches and turns the bubble ball through a scripted Player and checks its bubbles, rotation,
 * colours and sounds. Middle lies on the ball and presses bubbles, while Beside misses it, so a
 * drag from there turns the ball instead. LookOf reduces a bubble to its blend weight and colour:
 * a settled one is 0 with defaultColor, a risen one 100 with upColor. The tests wait about half a
 * second before comparing looks, because the comparison is exact and a bubble still in motion
 * would fail it.
 */
using Vorla.BubbleBall;

namespace Vorla.Tests.Games.Toys;

public sealed class BubbleBallTests
{
    const string Scene = "game_bubble_ball";

    static readonly Vector2 Middle = new(540, 1020);
    static readonly Vector2 Beside = new(30, 480);

    [Fact]
    public void All_bubbles_but_the_one_under_the_finger_rise_and_all_settle_when_it_slides_off()
    {
        using var player = Player.Open(Scene);
        var ball = player.Find<BallController>();

        player.Down(Middle).Wait(0.1f);
        var first = ball.currentMeshSelected;
        player.Move(Middle + new Vector2(250, 0)).Wait(0.55f);

        Assert.NotEqual(first, ball.currentMeshSelected);
        Assert.Equal(3, player.Sounds.Count);
        // The selection is held as the name of a bubble's owner, so the expected look is picked by
        // name: settled for the one under the finger, risen for the others.
        Assert.All(ball.meshes, bubble => Assert.Equal(
            bubble.Owner.Name == ball.currentMeshSelected ? (0, ball.defaultColor) : (100, ball.upColor), LookOf(bubble)));

        player.Move(Beside).Wait(0.55f);
        Assert.All(ball.meshes, bubble => Assert.Equal((0, ball.defaultColor), LookOf(bubble)));
    }

    [Fact]
    public void A_drag_beside_the_ball_turns_it_with_the_finger_and_smoothly_past_the_pole()
    {
        using var player = Player.Open(Scene);
        var ball = player.Find<BallController>().Owner;
        // The ball's own coordinates of the point now facing the viewer, kept so that its place
        // after the drag shows which way the ball turned.
        var nearest = ball.PointToLocal(Vector3.Back);

        player.Down(Beside).Move(Beside + new Vector2(0, 100));
        Assert.True(ball.PointToWorld(nearest).Y > 0.2f);

        // Each 20 pixels must turn the ball 4 degrees, 0.2 a pixel. The 39 moves add up to 156
        // degrees, which carries the ball well past the pole, where a jump or a stall would break
        // the even steps.
        for (var height = 120; height < 900; height += 20)
        {
            var before = ball.Rotation;
            player.Move(Beside + new Vector2(0, height));
            Assert.Equal(4, before.AngleTo(ball.Rotation), 0.5f);
        }
    }

    [Fact]
    public void The_rotate_button_sets_the_ball_turning_and_stops_it()
    {
        using var player = Player.Open(Scene);
        var ball = player.Find<BallController>().Owner;
        var start = ball.Rotation;

        player.Press("Rotate").Wait(1).Press("Rotate");
        var stopped = ball.Rotation;
        player.Wait(1);

        Assert.InRange(start.AngleTo(stopped), 40, 60);
        Assert.InRange(stopped.AngleTo(ball.Rotation), 0, 0.1f);
    }

    [Fact]
    public void A_colour_needs_its_whole_ad_and_is_then_free_after_a_restart()
    {
        using var player = Player.Open(Scene);
        var colors = player.Find<UIBall>().spritesColor.Select(image => image.Color).ToArray();

        // An ad closed early leaves the first colour on; the same button followed by a whole ad
        // applies colour 20.
        Assert.Equal(colors[0], Shown(player.Wait(1).Press("Variant 20").CloseAd()));
        Assert.Equal(colors[20], Shown(player.Wait(1).Press("Variant 20").WatchAd()));
        // Twenty-one entries: the first colour, nineteen locked ones and the one just earned at
        // index 20.
        Assert.Equal(
            $"True, {string.Concat(Enumerable.Repeat("False, ", 19))}True", Preferences.GetText("bubble_unlocked"));

        Assert.Equal(colors[0], Shown(player.Restart()));
        Assert.Equal(colors[20], Shown(player.Press("Variant 20")));

        static Color Shown(Player player) => player.Find<BallController>().meshes[0].Material.Color;
    }

    [Fact]
    public void Two_minutes_of_wild_play_leave_the_ball_in_its_place_whole_and_settled()
    {
        using var player = Player.Open(Scene).Wait(1);
        var ball = player.Find<BallController>();
        var (place, scene) = (ball.Owner.LocalPosition, ball.Owner.Scene);
        // Counted before play as an upper limit, so objects that pile up during the wild play are
        // noticed.
        var components = scene.All<Component>(includeInactive: true).Count();

        player.Monkey(120).Wait(1);

        var turn = ball.Owner.Rotation;
        Assert.Equal(place, ball.Owner.LocalPosition);
        Assert.All([turn.X, turn.Y, turn.Z, turn.W], angle => Assert.True(float.IsFinite(angle)));
        Assert.All(ball.meshes, bubble => Assert.Equal((0, ball.defaultColor), LookOf(bubble)));
        Assert.InRange(scene.All<Component>(includeInactive: true).Count(), 0, components);
    }

    [Fact]
    public void Its_sounds_are_clean()
    {
        ClipAssert.Variations(BallSounds.Bloops);
        ClipAssert.Variations(BallSounds.Squishes);
    }

    static (float Weight, Color Color) LookOf(MeshView bubble) => (bubble.GetBlendWeight(0), bubble.Material.Color);
}
