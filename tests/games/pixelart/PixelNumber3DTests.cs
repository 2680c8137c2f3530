/*
 * Plays the cube models through the pointer and checks painting, saving, turning and the
 * walk-through. Most tests open the scene, ask SeenCubes for cubes that a pointer can really hit,
 * tap or drag over their screen points, and then read isUnlock or the stored files. The cubes of
 * the open model are found by number in the static XepHinhSo.pieceCubeDic, so cube lists must be
 * fetched again after another model is opened or the player restarts.
 */
using Vorla.Art;
using Vorla.PixelArt;
using static Vorla.Tests.Games.PixelArt.PixelArtPlay;

namespace Vorla.Tests.Games.PixelArt;

public sealed class PixelNumber3DTests
{
    const string Key = PixelNumber3DScene.Key;

    /// <summary>Above this height, in pixels, the picture strip and the tools cover nothing.</summary>
    const float ClearOfControls = 760;

    static List<XepHinhPixel> AllCubes(Player player) => player.Controller().OpenModel!.Cubes;

    /// <summary>
    /// The result is a snapshot: cubes painted later stay in a list already fetched, and only a new
    /// call leaves them out.
    /// </summary>
    static List<XepHinhPixel> OpenCubes(Player player, int number) =>
        [.. XepHinhSo.pieceCubeDic[number].Where(cube => !cube.isUnlock)];

    /// <summary>The open cubes of a number that the camera sees, nearest the middle of the model first.</summary>
    static List<XepHinhPixel> SeenCubes(Player player, int number)
    {
        // A cube passes when its point is at least 40 pixels inside the camera's rectangle, lies
        // above the controls, and a ray through that point meets this cube before another one.
        var model = player.Controller().OpenModel!;
        var camera = player.Controller().mainCamera!;
        return [.. OpenCubes(player, number)
            .Where(cube => camera.PixelRect.Grown(-40).Contains(player.PointOf(cube)) && player.PointOf(cube).Y > ClearOfControls)
            .Where(cube => model.CubeAt(camera.RayThrough(player.PointOf(cube))) == cube)
            .OrderBy(cube => Vector3.DistanceSquared(model.Owner.PointToWorld(cube.Place), model.Owner.Parent!.Position))];
    }

    [Fact]
    public void The_walk_through_is_played_with_the_pointer_and_starts_over_when_left_halfway()
    {
        using var player = Player.Launch().OpenTile(Cubes).Wait(1);

        // The walk is left at step 2 with one cube painted, so the checks below show that both the
        // step and the paint are dropped on return.
        Walk(player, finish: false);
        player.Back().Wait(1).OpenTile(Cubes).Wait(1);
        Assert.Equal(0, player.Find<TutorialController>().step);
        Assert.DoesNotContain(AllCubes(player), cube => cube.isUnlock);

        Walk(player, finish: true);
        Assert.False(TutorialController.isTutorial);
        Assert.False(PixelNumberGame.Parse(Preferences.GetText(Key)).hasTutorial3D);
        // The flat game's flag must survive, since one record holds the flags of both
        // walk-throughs.
        Assert.True(PixelNumberGame.Parse(Preferences.GetText(Key)).hasTutorial2D);
    }

    static void Walk(Player player, bool finish)
    {
        var tutorial = player.Find<TutorialController>();
        player.Press("Zoom In").Wait(1);
        player.Choose(2).Wait(0.2f);
        // Single also checks the hand itself: it must point exactly at one open cube of number 2.
        var tap = OpenCubes(player, 2).Single(cube =>
            player.Controller().OpenModel!.Owner.PointToWorld(cube.Place) == tutorial.positionHandTab_Tutorial);
        player.Tap(player.PointOf(tap)).Wait(0.2f);
        Assert.True(tap.isUnlock);
        Assert.Equal(2, tutorial.step);
        if (!finish)
            return;

        var seen = SeenCubes(player, 2);
        // The press rests for 0.45 seconds to become a hold, and then passes over six more cubes;
        // the message below counts paint among the same seven.
        player.Down(player.PointOf(seen[0])).Wait(0.45f);
        foreach (var cube in seen.Skip(1).Take(6))
            player.Move(player.PointOf(cube), 0.1f);
        player.Up().Wait(0.2f);
        Assert.True(tutorial.step == 3, $"{seen.Count} seen, {seen.Take(7).Count(cube => cube.isUnlock)} painted, {tutorial.count} counted");
    }

    [Fact]
    public void A_model_is_finished_by_taps_a_hold_the_bomb_and_paint_all_and_keeps_its_cubes_across_a_restart()
    {
        using var player = Player.Open(Cubes, Played(Cubes)).Wait(1);
        var ui = player.Find<UIPixelColor>();
        // The number with the most visible cubes is taken, to leave enough targets for the tap,
        // the hold and the bomb.
        var number = XepHinhSo.pieceCubeDic.Keys.MaxBy(number => SeenCubes(player, number).Count);
        player.Choose(number);

        var seen = SeenCubes(player, number);
        player.Tap(player.PointOf(seen[0]));
        Assert.True(seen[0].isUnlock);
        // The tapped cube is no longer open, so seen[0] is a different cube from here on.
        seen = SeenCubes(player, number);
        player.Down(player.PointOf(seen[0])).Wait(0.45f).Move(player.PointOf(seen[1]), 0.2f).Up().Wait(0.1f);
        Assert.True(seen[0].isUnlock, "held");
        Assert.True(seen[1].isUnlock, "dragged over");

        var before = AllCubes(player).Count(cube => cube.isUnlock);
        player.Press("Bomb").Tap(player.PointOf(SeenCubes(player, number)[0])).Wait(0.1f);
        // At least three new cubes are required, which a plain tap on one cube could not give.
        Assert.True(AllCubes(player).Count(cube => cube.isUnlock) > before + 2);

        var painted = AllCubes(player).Where(cube => cube.isUnlock).Select(cube => cube.idPixel).ToHashSet();
        player.Restart().Wait(1.5f);
        // Ids are compared as sets, so the order of the cubes does not matter and no cube object
        // from before the restart is needed.
        Assert.Equal(painted, AllCubes(player).Where(cube => cube.isUnlock).Select(cube => cube.idPixel).ToHashSet());

        ui = player.Find<UIPixelColor>();
        // The loop ends only if the presses go on completing numbers, so a tool that stops
        // painting would hang here instead of failing.
        while (ui.ColorItems.Exists(item => !item.isPainted))
            player.Press("Paint All").Wait(0.6f);
        Assert.Contains(Sounds.Win, player.Sounds);
        Assert.True(PixelNumberGame.Parse(Preferences.GetText(Key)).pixelNumberDatas[0].isPaited);
    }

    [Fact]
    public void The_cube_list_is_one_line_of_painted_ids_and_a_damaged_one_is_set_aside()
    {
        using var player = Player.Open(Cubes, Played(Cubes)).Wait(1);
        var cube = SeenCubes(player, player.Controller().numberSelected)[0];
        player.Tap(player.PointOf(cube)).Wait(0.1f).OpenPicture("duck");

        var file = XepHinhSo.SaveFolder + Key + "_mushroom.txt";
        Assert.Equal($"[\"{cube.idPixel}\"]\n", player.Data.ReadText(file));
        Assert.DoesNotContain(' ', cube.idPixel);

        // The list breaks off after a comma with no closing bracket, so it cannot be read as the
        // JSON array checked above.
        player.Data.WriteText(file, "[\"Cube(0,0,0)\",");
        player.OpenPicture("mushroom");
        Assert.DoesNotContain(AllCubes(player), piece => piece.isUnlock);
        Assert.Contains(player.Warnings, line => line.Contains("mushroom.txt"));
        Assert.True(player.Data.Exists(file + ".corrupt"));
    }

    [Fact]
    public void Every_model_is_recognisably_sized_and_every_numbered_cube_can_be_reached()
    {
        using var player = Player.Open(Cubes, Played(Cubes)).Wait(1);

        foreach (var id in CubeIds)
        {
            player.OpenPicture(id).Wait(0.3f);
            var cubes = AllCubes(player);
            Assert.True(cubes.Count is >= 300 and <= 1500, $"{id} has {cubes.Count} cubes.");
            Assert.True(player.Controller().colors.Count is >= 4 and <= 12, $"{id} has {player.Controller().colors.Count} colours.");

            // From the side each cube looks out of, a ray along that side meets it first.
            var grid = player.Controller().OpenModel!.Grid;
            // The ray starts 40 units outside the cube and comes straight back. If another cube
            // stood in front, FirstHit would return that cube's place and the numbered face could
            // not be tapped.
            Assert.All(cubes, cube => Assert.Equal(cube.Place, grid.FirstHit(cube.Place + Outward(cube.cubeSide) * 40, -Outward(cube.cubeSide))));
        }
    }

    /// <summary>
    /// Left and Right map to the opposite vectors, while the other sides map to the vector of their
    /// own name. A value not listed falls through to Down.
    /// </summary>
    static Vector3 Outward(PixelCubeSide side) => side switch
    {
        PixelCubeSide.Front => Vector3.Forward,
        PixelCubeSide.Back => Vector3.Back,
        PixelCubeSide.Left => Vector3.Right,
        PixelCubeSide.Right => Vector3.Left,
        PixelCubeSide.Up => Vector3.Up,
        _ => Vector3.Down,
    };

    [Fact]
    public void A_drag_turns_the_model_its_pitch_stops_short_of_a_somersault_and_a_hint_shows_an_open_cube()
    {
        using var player = Player.Open(Cubes, Played(Cubes)).Wait(1);
        var rotator = player.Find<Model3DRotaion>();

        player.Drag(new(300, 1300), new(700, 1300), 0.4f).Wait(0.5f);
        Assert.InRange(rotator.yAngle, -120, -60);
        // The first drag turned the model 60 to 120 degrees over 400 pixels. At that rate these
        // 1600 pixels would give at least 240, so a pitch of 60 to 100 shows that it is held back.
        player.Drag(new(540, 1700), new(540, 900), 0.4f).Drag(new(540, 1700), new(540, 900), 0.4f).Wait(0.5f);
        Assert.InRange(rotator.xAngle, 60, 100);

        player.Press("Hint").Wait(1.2f);
        var side = OpenCubes(player, player.Controller().numberSelected)[0].cubeSide;
        var facing = player.Controller().OpenModel!.Owner.Rotation * Outward(side);
        // The dot product is 1 when the face looks straight into the camera; 0.02 allows a tilt of
        // about 11 degrees.
        Assert.Equal(1, Vector3.Dot(-facing, player.Controller().mainCamera!.Owner.Forward), 0.02f);
    }

    [Fact]
    public void The_turntable_fades_while_the_underside_is_turned_to_view_and_comes_back_when_turned_level()
    {
        using var player = Player.Open(Cubes, Played(Cubes)).Wait(1);
        var platter = player.Find("Turntable").Find("Platter")!.Require<MeshView>();
        Assert.True(platter.Enabled && platter.Tint.A == 1);

        player.Drag(new(540, 900), new(540, 1200), 0.4f).Wait(0.5f);
        Assert.True(player.Find<Model3DRotaion>().xAngle < -15);
        Assert.False(platter.Enabled);

        // This is the same drag reversed, which brings the pitch back to where the platter was
        // fully opaque.
        player.Drag(new(540, 1200), new(540, 900), 0.4f).Wait(0.5f);
        Assert.True(platter.Enabled && platter.Tint.A == 1);
    }

    [Fact]
    public void Every_model_keeps_its_cubes_through_switching_leaving_and_closing_the_window()
    {
        using var player = Player.Launch(Played(Cubes)).OpenTile(Cubes).Wait(1);
        var painted = new Dictionary<string, HashSet<string>>();

        foreach (var id in CubeIds)
        {
            player.OpenPicture(id).Wait(0.3f);
            var number = XepHinhSo.pieceCubeDic.Keys.MaxBy(number => SeenCubes(player, number).Count);
            // One number gets a single tap and the next one the tool. The remainder wraps the
            // choice: with 5 numbers, 4 is followed by 0.
            player.Choose(number).Tap(player.PointOf(SeenCubes(player, number)[0])).Choose((number + 1) % XepHinhSo.pieceCubeDic.Count);
            player.Press("Paint All").Wait(0.6f);
            painted[id] = [.. AllCubes(player).Where(cube => cube.isUnlock).Select(cube => cube.idPixel)];
        }

        // The scene is left before the restart, so the paint has to come back from storage for
        // every model, including those that were not open last.
        player.Back().Wait(1).Restart().OpenTile(Cubes).Wait(1.5f);
        foreach (var id in CubeIds)
        {
            player.OpenPicture(id).Wait(0.3f);
            Assert.Equal(painted[id], AllCubes(player).Where(cube => cube.isUnlock).Select(cube => cube.idPixel).ToHashSet());
        }
    }
}
