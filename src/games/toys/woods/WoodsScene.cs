/*
 * Builds the wood blocks game: a walled room, a menu of woods and a castle of blocks that can be
 * dragged. Castle lists shapes, places and paints, Block turns each entry into a physical object,
 * and the face views it returns go to WoodsManager, which changes their sprite when a wood is
 * chosen.
 */
namespace Vorla;

/// <summary>A castle of a dozen wooden blocks on the playroom floor.</summary>
public sealed class WoodsScene : GameScene
{
    const float WallThickness = 6;

    static readonly Rect Room = Rect.Between(new(-5.4f, -5.3f), new(5.4f, 9.6f));

    public override string Name => "game_woods";
    public override string Title => "Wood Blocks";
    public override Sprite Icon => MenuIcon.FromSvg("toys/woods/icon.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        Physics2D.Gravity = new(0, -30);
        stage.Backdrop(VectorArt.Load("toys/woods/playroom.svg", resolution: 0.5f));
        stage.FlatCamera();
        foreach (var side in (Vector2[])[new(-1, 0), new(1, 0), new(0, -1), new(0, 1)])
        {
            // Each wall is larger than the room, so they overlap at the corners. The right one is
            // 22.8 wide and centred at 16.8, which puts its inner face at 5.4, the room's edge.
            var size = Room.Size + new Vector2(2 * WallThickness);
            stage.World.Child("Wall", (Room.Center + side * (Room.Size + size) / 2).WithZ())
                .Add(new BoxCollider2D { Size = size, Friction = side.Y < 0 ? 0.8f : 0.05f });
        }

        // Blocks start with the first wood, in step with WoodsManager.CurrentIndex, which starts
        // at 0.
        var woods = WoodsPictures.Woods();
        var menu = BalloonMenu.On(stage, woods);
        stage.World.Add(new WoodsManager
        {
            menu = menu,
            imgWoods = [.. menu.Row.Buttons.Select(button => button.Picture)],
            woods = [.. Castle().Select((block, i) => Block(stage, block.Shape, block.Place, block.Paint, woods[0], i))],
        });
    }

    /// <summary>Places are measured from the middle of the floor.</summary>
    static (BlockShape Shape, Vector2 Place, Color Paint)[] Castle()
    {
        var (pillar, roof) = (BlockShape.Pillar, BlockShape.Roof);
        // Each place assumes that blocks rest on one another: a pillar 3 high at 3.5 stands on a
        // star that is 2 high at 1. Block stretches the heights by 1.01, which leaves 0.025
        // between these two, so they start apart and settle.
        return
        [
            (BlockShape.Star, new(-3.5f, 1), Theme.Grape),
            (BlockShape.Arch, new(0, 1), Theme.Coral),
            (BlockShape.Heart, new(3.5f, 1), Theme.Pink),
            (pillar, new(-3.5f, 3.5f), Theme.Sky),
            (BlockShape.B, new(-1.05f, 3), Theme.Mint),
            (BlockShape.C, new(1.05f, 3), Theme.Sky),
            (pillar, new(3.5f, 3.5f), Theme.Mint),
            (BlockShape.Plank, new(0, 4.55f), Theme.Grape),
            (roof, new(-3.5f, 5.9f), Theme.Coral),
            (BlockShape.A, new(0, 6.1f), Theme.Coral),
            (roof, new(3.5f, 5.9f), Theme.Grape),
            (roof, new(0, 8), Theme.Sky),
        ];
    }

    static SpriteView Block(Stage stage, BlockShape shape, Vector2 place, Color paint, Sprite wood, int number)
    {
        // A block mirrors the touch through its middle. Built upside down, it hangs from the very point that was touched.
        var block = stage.World.Child("Block", new(place.X, Room.Y + place.Y * 1.01f, 0));
        // WoodenCube.Nail anchors at middle minus touch. For a touch at (0.5, 0.2) from the middle
        // that is (-0.5, -0.2), which the half turn brings back to (0.5, 0.2).
        block.LocalAngles = new(0, 0, 180);
        var upright = block.Child("Upright");
        upright.LocalAngles = new(0, 0, 180);
        upright.Add(new PolygonCollider2D { Points = shape.Corners, Friction = 0.7f, Bounce = 0.08f });

        var look = upright.Child("Look");
        var size = WoodsPictures.SizeOf(shape);
        var (face, shadow) = WoodsPictures.Materials(shape, number);
        var shade = Theme.Ink.WithAlpha(0.22f);
        // Shadows sort below the faces of the whole castle, so none falls across another block.
        look.Add(new SpriteView { Sprite = wood, Size = size, Material = shadow, Color = shade, SortingOrder = -2 });

        block.Add(new Body2D { Mass = shape.Face.Area, Drag = 0.6f, AngularDrag = 4, Continuous = true });
        block.Add(new SpringJoint2D { Frequency = 4, DampingRatio = 1 });
        // WoodenCube requires this and the joint when it is created, so both are added before it.
        block.Add(new TouchDetector2D());
        block.Add(new WoodenCube { adsTriggerManager = stage.Ads, audioWoods = WoodsSounds.Clunks });
        block.Add(new GrabFeedback { Look = look, Swell = 0.07f });
        block.Add(new LandingDust());
        // Only the face is returned for changing woods; the shadow's shader never reads its
        // picture.
        return look.Add(new SpriteView { Sprite = wood, Size = size, Material = face, Color = paint, SortingOrder = -1 });
    }
}
