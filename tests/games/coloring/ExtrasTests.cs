/*
 * Tests smaller pieces of the colouring game: the expandable list, the colour and shape
 * arithmetic, the main-thread queue with its workers, the permissions popup and the lookup of
 * atlas sprites. The list and the atlas lookup run in little scenes built here and handed to the
 * player as extra scenes, so their contents are known exactly. The queue and the popup use the
 * game's own scene, and the arithmetic needs none. What moves or loads takes several frames, so
 * those tests let the player run before they check.
 */
using Vorla.Art;
using Vorla.GamePictureColoring;

namespace Vorla.Tests.Games.Coloring;

public sealed class ExtrasTests
{
    /// <summary>Ten rows of an expandable list, each a plain cell that counts its set-ups.</summary>
    sealed class ListScene : SceneDefinition
    {
        public override string Name => "expandable_list";

        public override void Build(Scene scene)
        {
            new SceneObject("Events").Add(new UiEvents());
            var canvas = UiCanvas.Create("Canvas");
            var view = canvas.Ui("List", UiRect.Centered(800, 1000));
            view.Add(new UiMask());
            // The column starts with no height and fits its content, so it follows the rows as
            // they open and close.
            var rows = view.Ui("Rows", UiRect.Strip(Align.Top, 0), new UiColumn { FitsContent = true });
            var scroll = view.Add(new UiScrollView { Content = rows.UiRect, Vertical = true });
            var data = Enumerable.Range(0, 10).Select(i => $"row {i}").ToList();
            canvas.Add(new Holder
            {
                List = new ExpandableListHandler<string>(data, Row, new(800, 200), rows.UiRect, scroll, 0.3f),
            });
        }

        /// <summary>
        /// The row fills the parent it is given, so a row's height is that of its parent, which is
        /// what the test measures.
        /// </summary>
        static ExpandableListItem<string> Row(SceneObject parent) =>
            parent.Ui("Row", UiRect.Fill(), new UiImage()).Owner.Add(new UiButton()).Owner.Add(new Cell());
    }

    /// <summary>
    /// The list handler is not added to any scene object, so something must set it up once the
    /// scene has started. The holder does that and gives the test a component to find.
    /// </summary>
    sealed class Holder : Component
    {
        public required ExpandableListHandler<string> List { get; init; }

        protected override void OnStarted() => List.Setup();
    }

    sealed class Cell : ExpandableListItem<string>
    {
        /// <summary>
        /// Goes up each time this row is told that it has closed; the test reads 1 for row 1 after
        /// row 2 has taken its place.
        /// </summary>
        public int Collapses { get; private set; }

        public override void Collapsed() => Collapses++;
    }

    [Fact]
    public void An_expandable_list_opens_one_row_at_a_time_and_closes_it_again()
    {
        using var player = Player.Open("expandable_list", new PlayerOptions { ExtraScenes = [new ListScene()] });
        var list = player.Find<Holder>().List;
        float HeightOf(int row) => list.CellAt(row)!.Owner.Parent!.UiRect.Height;

        list.ExpandListItem(1, 150);
        // This comes while row 1 is still opening and has no effect: after the wait row 1 is the
        // open one, at 200 + 150 = 350 high.
        list.ExpandListItem(2, 150);
        player.Wait(0.5f);
        Assert.Equal((1, false), (list.ExpandedItemIndex, list.IsExpandingOrCollapsing));
        Assert.Equal(350, HeightOf(1), 0.5f);

        // With nothing moving any more, opening row 2 also closes row 1, which leaves them at 200
        // + 100 = 300 and 200.
        list.ExpandListItem(2, 100);
        player.Wait(0.5f);
        Assert.Equal((2, 200f, 300f), (list.ExpandedItemIndex, HeightOf(1), HeightOf(2)));
        Assert.Equal(1, ((Cell)list.CellAt(1)!).Collapses);

        ((Cell)list.CellAt(2)!).Collapse();
        player.Wait(0.5f);
        // An index of -1 means that no row is open.
        Assert.Equal((-1, 200f), (list.ExpandedItemIndex, HeightOf(2)));
        Assert.False(((Cell)list.CellAt(2)!).IsExpanded);
    }

    /// <summary>
    /// Equal channels give 0 for a and b. A grey of 0.5 has a lightness of 53.39 and not 50,
    /// because lightness does not rise in a straight line with the channel value. The alpha of 0.3
    /// must not show in any of the three results.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 100, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(1, 0, 0, 53.24f, 80.09f, 67.20f)]
    [InlineData(0, 0, 1, 32.30f, 79.19f, -107.86f)]
    [InlineData(0.5f, 0.5f, 0.5f, 53.39f, 0, 0)]
    public void Colours_turn_into_lab_as_the_standard_conversion_gives(float r, float g, float b, float l, float a, float bb)
    {
        var lab = new LABColor(new Color(r, g, b, 0.3f));

        Assert.Equal(l, lab.l, 0.1f);
        Assert.Equal(a, lab.a, 0.1f);
        Assert.Equal(bb, lab.b, 0.1f);
    }

    /// <summary>
    /// The slanted edge of the triangle is where x + y = 4. So (3.9, 0.1) lies on it and counts as
    /// inside, while (3.9, 1) adds up to 4.9 and is outside. The point (3, 3) separates the two
    /// checks: it is outside the triangle but inside the square.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 1, false)]
    [InlineData(3.9f, 0.1f, true)]
    [InlineData(3.9f, 1, false)]
    public void A_point_on_a_triangle_or_its_edge_is_inside_it(float x, float y, bool inside)
    {
        Assert.Equal(inside, GamePictureColoring.Math.TriangleContainsPoint(new(x, y), new(0, 0), new(4, 0), new(0, 4)));
        Assert.Equal(x is >= 0 and <= 4 && y is >= 0 and <= 4,
            GamePictureColoring.Math.RectangleContainsPoint(new(x, y), Rect.Between(Vector2.Zero, new(4, 4))));
    }

    [Fact]
    public void Work_from_other_threads_comes_back_to_the_frame_in_order_and_a_finished_worker_is_handed_over_once()
    {
        using var player = Player.Open("game_picture_coloring");
        var order = new List<int>();
        var main = Environment.CurrentManagedThreadId;
        var queue = InvokeOnMainThread.CreateInstance();
        Assert.Same(queue, InvokeOnMainThread.CreateInstance());
        // The number is added with a minus sign if the work runs on any thread but the test's own,
        // so finding 1 in the list later also proves where it ran.
        Parallel.Invoke(() => InvokeOnMainThread.Action(args => order.Add((int)args[0] * (Environment.CurrentManagedThreadId == main ? 1 : -1)), 1));
        InvokeOnMainThread.Action(args => order.Add((int)args[0]), 2);
        // Queued work waits for a frame even when the main thread itself asks for it, so nothing
        // has run yet.
        Assert.Empty(order);

        var handed = new List<Worker>();
        // Three bytes are too few for a single four-byte number, so the worker ends with an error.
        // It must still be handed over, or the caller would never hear of the failure, and only
        // once.
        var worker = new LoadLevelFileDataWorker([1, 2, 3]);
        WorkerBehaviour.StartWorker(worker, handed.Add);
        player.WaitForWorkers(() => handed.Count > 0).Wait(0.2f);

        Assert.Equal([1, 2], order);
        Assert.Equal([worker], handed);
        Assert.StartsWith("The file ends at byte 3", worker.error);
        Assert.False(player.Sees("worker"));
    }

    [Fact]
    public void The_permissions_popup_names_the_permission()
    {
        using var player = Player.Open("game_picture_coloring");
        var canvas = player.Find("Screens");
        var screen = canvas.Modal("Permissions");
        var popup = screen.Add(new PermissionsPopup { messageText = screen.Label("Message", "", UiRect.Fill(), 40) });
        // Lets a frame pass, so that the popup has joined the running scene before it is shown.
        player.Step();

        popup.Show(["camera"], null);

        Assert.Contains("the required camera permission. Thank you!", popup.messageText.Text);
        Assert.StartsWith("The required permission has not been granted", popup.messageText.Text);
    }

    /// <summary>A loader alone, for a picture of twelve regions, one on each of twelve atlases listed backwards.</summary>
    sealed class AtlasScene : SceneDefinition
    {
        /// <summary>
        /// The twelve sprites share one white texture, so the test has to tell them apart by
        /// reference.
        /// </summary>
        public static readonly Sprite[] Sprites = [.. Enumerable.Range(0, 12).Select(_ => new Sprite(Texture.White))];

        public override string Name => "twelve_atlases";

        public override void Build(Scene scene)
        {
            var file = new LevelFileData { imageWidth = 12, imageHeight = 1, colors = [Color.White] };
            for (var i = 0; i < 12; i++)
            {
                // Region i is the single pixel at x = i: its box starts and ends there, and its
                // one line holds one run from i to i.
                file.regions.Add(new Region
                {
                    bounds = new RegionBounds(i, i, 0, 0),
                    atlasIndex = i,
                    pixelsInRegion = [[[i, i]]],
                });
            }

            // In this order sea_11 comes first, place 1 holds sea_10, and sea_1 is next to last. A
            // lookup by place in the list, or by a name that merely ends in "1.png", would
            // therefore give the wrong sprite.
            var atlases = Enumerable.Range(0, 12).Reverse().Select(i => new AtlasData(Sprites[i], $"pictures/sea_{i}.png"));
            var picture = new ImageData
            {
                AssetFolder = "pictures/sea",
                LevelFileData = PictureColoringUtils.ToBytes(file),
                Atlases = [.. atlases],
            };
            new SceneObject("Loader").Add(new LoadManager { data = new ImagesData { SubImages = [picture] } });
        }
    }

    [Fact]
    public void Atlas_one_is_not_mistaken_for_atlas_eleven_and_a_picture_is_reported_by_its_last_name()
    {
        using var player = Player.Open("twelve_atlases", new PlayerOptions { ExtraScenes = [new AtlasScene()] });
        var loader = player.WaitForWorkers(() => player.Find<LoadManager>().LevelsLoaded).Find<LoadManager>();

        Assert.Same(AtlasScene.Sprites[1], loader.GetRegionSprite("pictures/sea", 1));
        Assert.Same(AtlasScene.Sprites[11], loader.GetRegionSprite("pictures/sea", 11));
        // Twelve is one past the last atlas, and the sky is no picture of this scene. Both lookups
        // answer null, and two errors are logged.
        Assert.Null(loader.GetRegionSprite("pictures/sea", 12));
        Assert.Null(loader.GetLevelFileData("pictures/sky"));
        Assert.Equal(2, player.TakeErrors().Length);
        // The name is what follows the last slash; an id without a slash is its own name.
        Assert.Equal(["sea"], loader.AllLevels.Select(level => level.GetName()));
        Assert.Equal("sea", new LevelData(false, 1, "sea").GetName());
    }
}
