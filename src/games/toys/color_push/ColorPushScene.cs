/*
 * Sets up a toy in which a finger pushes beads about a tray whose lining can be changed. Build
 * lays down the tray picture, one lining quad and a row of swatches, then AddBeads makes a
 * BeadTray that BeadView and BeadRattle both hold. Floor ties these together, since picture,
 * lining and beads are all placed by it.
 */
namespace Vorla;

/// <summary>A wooden tray of glossy beads, laid out as a rainbow.</summary>
public sealed class ColorPushScene : GameScene
{
    const string Folder = "toys/color_push/";
    const float BeadRadius = 0.255f;
    const float LiningTileSize = 1.84f;
    const int Columns = 15;
    const int Rows = 23;

    static readonly Rect Floor = Rect.Around(new(0, 0.85f), new(9.2f, 12.4f));

    public override string Name => "game_color_push";
    public override string Title => "Color Push";
    public override Sprite Icon => MenuIcon.FromSvg(Folder + "icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.PlayMat(Theme.Sage));
        stage.FlatCamera();
        stage.World.Cutout("Tray", VectorArt.Load(Folder + "tray.svg", 0.75f), Floor.Center.WithZ());

        var linings = ColorPushPictures.Linings;
        // Materials keep the order of the linings, as the swatches below do, so one index fits
        // both.
        Material[] materials = [.. linings.Select(paper => ColorPushPictures.Material(paper, Floor.Size / LiningTileSize))];
        var floor = stage.World.Scenery(
            "Lining", Shapes.Quad(Floor.Width, Floor.Height), materials[0], Floor.Center.WithZ(1));

        var row = stage.Variants(linings.Select(ColorPushPictures.Swatch));
        row.Pressed += row.Root.Add(new ColorPushController
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            backgroundRenderer = floor.Require<MeshView>(),
            materials = materials,
            uiClick = row.Root.Add(new AudioSource { Clip = Sounds.UiClick }),
        }).ChangeBackground;
        // The controller is given a click sound of its own, so the buttons' press feedback gives
        // up its one.
        foreach (var variant in row.Buttons)
            variant.Button.Owner.Require<PressFeedback>().Click = null;

        AddBeads(stage);
    }

    static void AddBeads(Stage stage)
    {
        var beads = stage.World.Child("Beads");
        var tray = beads.Add(new BeadTray
        {
            Beads = [.. Rainbow()],
            Floor = Floor,
            BeadRadius = BeadRadius,
            FingerRadius = 0.8f,
            adsTriggerManager = stage.Ads,
        });
        beads.Add(new BeadView
        {
            Tray = tray,
            Sheet = ColorPushPictures.BeadSheet,
            CellSize = BeadRadius * ColorPushPictures.CellRadii,
            SortingOrder = 1,
        });
        // Rolling loops from the start at volume 0, so it stays silent until its volume is raised.
        beads.Add(new BeadRattle
        {
            Tray = tray,
            Rolling = beads.Add(new AudioSource { Clip = BeadRattle.Rush, Loop = true, PlayOnStart = true, Volume = 0 }),
            Clacking = beads.Add(new AudioSource()),
        });
    }

    /// <summary>Staggered rows, coloured in arcs round the middle of the near edge.</summary>
    static IEnumerable<Bead> Rainbow()
    {
        var field = Floor.Grown(-1.4f * BeadRadius);
        for (var row = 0; row < Rows; row++)
        {
            // Odd rows start half a step in and hold 14 beads against 15, which makes 334 in all.
            for (var column = row % 2 * 0.5f; column <= Columns - 1; column++)
            {
                var home = field.At(new(column / (Columns - 1), row / (Rows - 1f)));
                var outward = Vector2.Distance(home, field.At(Align.Bottom)) / field.Height;
                // Subtracting from 2 keeps the value positive even in the far corners, where
                // outward slightly passes 1. The middle of the near edge gets hue 0; a quarter of
                // the height away, 1.75 turns leave three quarters of Hues, so the index falls as
                // the arcs widen.
                yield return new(home, (int)((2 - outward) * ColorPushPictures.Hues) % ColorPushPictures.Hues);
            }
        }
    }
}
