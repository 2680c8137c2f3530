/*
 * Builds the menu: wallpaper, a scrolling column of shelves, the awning with its sign, and the
 * update prompt. Each shelf carries two tiles, and MainMenu gets them as one flat array, shelf by
 * shelf, so that slot 1 is the first tile of the first shelf. Shelves and tiles start hidden and
 * appear as MainMenu fills them. One GameOrderConfig, made from the list of games, serves the menu
 * and its tiles.
 */
namespace Vorla;

/// <summary>The toy shop's wall of shelves, under its awning.</summary>
public sealed class MenuScene(IReadOnlyList<GameScene> games) : SceneDefinition
{
    /// <summary>Room for a remote order that is longer than the built-in one.</summary>
    const int SpareShelves = 2;

    const float AwningHeight = 300;
    const float ShelfHeight = 580;
    /// <summary>
    /// The plank, the footing and the tile are all placed from this height, so changing it moves
    /// them together.
    /// </summary>
    const float PlankTop = 120;
    /// <summary>
    /// Puts the two tiles 500 apart, which leaves 20 between their shadows of 480.
    /// </summary>
    const float TileOffset = 250;

    public override string Name => "menu";

    public override void Build(Scene scene)
    {
        var menu = UiCanvas.Create("Menu");
        menu.Add(new UiGroup());
        menu.Picture("Wall", Backdrops.Wallpaper(Theme.Peach), UiRect.Fill()).Blend = Blend.Opaque;
        var (awning, plank) = (VectorArt.Load("menu/awning.svg"), VectorArt.Load("menu/shelf.svg"));

        var window = menu.Ui("Shelves");
        var column = window.Ui("Column", UiRect.Pinned(Align.Top, Screen.Width, 0));
        // The column is created with no height and takes it from its shelves through FitsContent.
        // The padding keeps them clear of the awning.
        var layout = column.Add(new UiColumn { Padding = new(0, AwningHeight), FitsContent = true });
        window.Add(new UiScrollView { Content = column.UiRect, Vertical = true });

        var config = GameOrderConfig.Of(games);
        // The division rounds up: 7 games need 4 shelves, and the spares make it 6, or 12 slots.
        // The query is lazy, so the shelves are built while the slots array below is filled; going
        // through it a second time would build a second set.
        var shelves = Enumerable.Range(0, (games.Count + 1) / 2 + SpareShelves).Select(_ => Shelf(column, plank, config));
        menu.Add(new MainMenu
        {
            clickSound = Sounds.UiClick,
            orderConfig = config,
            slots = [.. shelves.SelectMany(shelf => (GameSlot[])[shelf.slot_01, shelf.slot_02])],
            layoutRoot = layout,
        });

        var top = menu.Picture("Awning", awning, UiRect.Pinned(Align.Top, awning.Size.X, awning.Size.Y)).Owner;
        top.Heading("Sign", "Vorla", UiRect.At(Align.Top, 460, 160, y: -150), 124, Theme.DarkWood.Shade(0.7f));

        ForceUpdateScreen.Build();
    }

    static GameShelf Shelf(SceneObject column, Sprite plank, GameOrderConfig config)
    {
        var shelf = column.Ui("Shelf", UiRect.Centered(Screen.Width, ShelfHeight));
        // GameShelf switches it on once a tile is shown, so a shelf without games stays hidden.
        shelf.Active = false;
        shelf.Picture("Plank", plank, UiRect.Pinned(Align.Bottom, plank.Size.X, plank.Size.Y, y: PlankTop - 170));
        return shelf.Add(new GameShelf
        {
            slot_01 = Slot(shelf, -TileOffset, config),
            slot_02 = Slot(shelf, TileOffset, config),
        });
    }

    static GameSlot Slot(SceneObject shelf, float x, GameOrderConfig config)
    {
        // A sibling of the tile and not its child, so the scale that GameSlot gives the tile
        // leaves the shadow and caption alone. For the same reason GameSlot has to show and hide
        // it separately.
        var footing = shelf.Ui("Footing", UiRect.At(Align.Bottom, 0, 0, x, PlankTop));
        footing.Picture("Shadow", Plates.Blot, UiRect.Centered(480, 44, 10), Theme.Ink.WithAlpha(0.4f));
        var label = footing.Panel("Label", UiRect.Centered(420, 84, y: -60));

        // Starts with no picture and no size; GameSlot.SetData supplies the sprite and then takes
        // its native size.
        var tile = shelf.PictureButton("Tile", null, UiRect.Pinned(Align.Bottom, 0, 0, x, PlankTop - 6));
        // MainMenu plays the click sound itself when a tile is pressed.
        tile.Owner.Require<PressFeedback>().Click = null;
        var tag = tile.Owner.Picture("New Tag", VectorArt.Load("menu/new_tag.svg"), UiRect.At(Align.TopRight, 150, 150, -30, -36));
        tag.Owner.LocalAngles = new(0, 0, -14);
        tag.Owner.Label("Text", "new", UiRect.Fill(bottom: 8), 44, Color.White);

        (footing.Active, tile.Owner.Active) = (false, false);
        return tile.Owner.Add(new GameSlot
        {
            iconDictionary = config,
            gameIcon = tile.Owner.Require<UiImage>(),
            button = tile,
            newTag = tag.Owner,
            caption = label.Label("Caption", "", UiRect.Fill(left: 20, bottom: 10, right: 20), 40),
            shadow = footing,
        });
    }
}
