/*
 * Builds the buddy scene's controls in one call and wires them to a new UIManager, which it
 * returns. The rows of tools, rooms and skins are made first because the manager takes their
 * buttons when it is created; only then can their events be tied to its methods. A caption bar at
 * the bottom is added last and gets its texts from here.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The buddy scene's controls: the tool row, the settings button, and the panel of rooms and skins.</summary>
static class BuddyHud
{
    const float RowGap = 40;
    const float LabelHeight = 60;

    /// <summary>
    /// Same order as the pictures of the tool row in Build: pistol, mace, balls, grenade. Reorder
    /// both together.
    /// </summary>
    static readonly string[] Captions =
    [
        "Touch the air and slide to shoot",
        "Press the air, then swing the mace",
        "Swipe to throw a ball",
        "Swipe to throw, then duck",
    ];

    public static UIManager Build(Stage stage, BuddyRoom room, StuffManager tools, RecycleBin bin, string[] rooms)
    {
        var toolRow = stage.Variants(
            ToolPictures.PistolIcon, ToolPictures.Mace, ToolPictures.Balls, ToolPictures.GrenadeIcon);

        var panel = stage.Screens.Modal("Settings Panel");
        var card = panel.Dialog("Settings", height: 980, Theme.Grape, width: 960);
        var roomRow = Row(card, "Rooms", "Room", -150, [.. rooms.Select(picture => VectorArt.Parse(picture, 0.12f))]);
        // One button for each entry of BuddySkin.All, in that order.
        var skinRow = Row(card, "Skins", "Skin", -440, [.. BuddySkin.All.Select(BuddyPictures.SkinThumbnail)]);
        var resume = card.TextButton("Resume", "Resume", Theme.Mint, UiRect.Pinned(Align.Bottom, 520, 150, y: 56));

        var ui = stage.Frame.Add(new UIManager
        {
            panelSetting = panel,
            buddyRoom = room,
            stuffManager = tools,
            adsTriggerManager = stage.Ads,
            btnRoom = [.. roomRow.Buttons.Select(ButtonItem.On)],
            btnSkin = [.. skinRow.Buttons.Select(ButtonItem.On)],
            btnStuff = [.. toolRow.Buttons.Select(ButtonItem.On)],
            audioBtnClick = Sounds.UiClick,
        });
        roomRow.Pressed += ui.OnButtonSwitchRoom;
        skinRow.Pressed += ui.OnButtonSwitchSkin;
        toolRow.Pressed += ui.OnButtonSwitchStuff;
        resume.Clicked += ui.OnButtonResume;
        stage.Frame.RoundButton("Settings", ToolPictures.Gear, Theme.Grape, Stage.CornerButton(), ui.OnButtonSetting);

        var caption = stage.Canvas.Picture(
            "Caption", Plates.Rounded, UiRect.At(Align.Bottom, 660, 72, x: -60, y: 400), Theme.Ink.WithAlpha(0.62f)).Owner;
        var text = caption.Label("Text", "", UiRect.Fill(left: 24, right: 24), 38, Color.White);
        // Require means the tools' owner must already carry a MaceHandler when Build runs.
        caption.Add(new ToolCaption
        {
            stuffManager = tools,
            text = text,
            captions = Captions,
            bin = bin,
            binCaption = "Tap the bin again to tidy up",
            mace = tools.Owner.Require<MaceHandler>(),
            maceCaption = "Grab the mace by its handle",
        });
        return ui;
    }

    /// <summary>
    /// Puts a title at top and its buttons 80 below, which is the label's 60 plus half the gap: the
    /// rooms' title at -150 has its row at -230, the skins' at -440 has its row at -520.
    /// </summary>
    static VariantRow Row(SceneObject card, string title, string name, float top, IReadOnlyList<Sprite> pictures)
    {
        card.Label(title, title, UiRect.Pinned(Align.Top, 600, LabelHeight, y: top), 46);
        return new VariantRow(
            card, UiRect.Pinned(Align.Top, 900, VariantRow.Height, y: top - LabelHeight - RowGap / 2), pictures, name);
    }
}
