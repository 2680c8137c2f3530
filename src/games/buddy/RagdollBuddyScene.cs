/*
 * Builds the scene in the order its parts depend on one another. Physics settings, backdrop and
 * walls come first, then the fluid and the rig, whose joints and parts feed the finger drag and
 * the BuddyController. Once the controller exists, the installer can bind it together with the
 * DataManager. The bin needs the controller, and BuddyHud comes last because it takes the room,
 * the tools and the bin.
 */
namespace Vorla.RagdollBuddy;

/// <summary>A stuffed buddy hanging by two ropes from a beam, to be pulled about and knocked around with toy tools.</summary>
public sealed class RagdollBuddyScene : GameScene
{
    /// <summary>
    /// The fluid fills the whole room, so it has a layer that the tools' solidLayers leave out.
    /// Without that, a finger would find the fluid under it wherever it landed in the room, and
    /// MaceHandler would hand out no mace.
    /// </summary>
    const int FluidLayer = 9;
    const float WallThickness = 6;
    const float HookHeight = 6.9f;
    const float BuddyScale = 1.3f;
    /// <summary>
    /// Goes, like HookHeight, to both the beam and the rig, so the two keep together when the value
    /// changes.
    /// </summary>
    const float HookGap = 2.7f;
    const float BinLift = 0.1f;
    /// <summary>
    /// F1Grenade compares against this same text before it plays a knock, so the two must match.
    /// </summary>
    const string WallTag = "Cube";

    /// <summary>The inside of the room: the floor is at its bottom and the beam at its top.</summary>
    static readonly Rect Room = Rect.Between(new(-5.4f, -6.2f), new(5.4f, 7.2f));

    static readonly Vector3 BuddyAt = new(0, 0.9f, 0);

    public override string Name => "game_ragdoll_buddy";
    public override string Title => "Ragdoll Buddy";
    public override Sprite Icon => MenuIcon.FromSvg("buddy/icon.svg", Theme.Lilac);

    protected override void Build(Stage stage)
    {
        Physics2D.Gravity = new(0, -15);
        // Things on the buddy's layer pass through one another, so crossing limbs do not push
        // against their own joints.
        Physics2D.IgnoreLayers(BuddyRig.Layer, BuddyRig.Layer);
        stage.FlatCamera();
        // Read once and shared by the backdrop, the room collection and the HUD, because each read
        // of All builds the pictures again.
        var rooms = RoomPictures.All;
        var backdrop = stage.Backdrop(VectorArt.Parse(rooms[0], 0.5f));
        Walls(stage.World);
        stage.World.Child("Beam", new(0, HookHeight + 0.25f, 0))
            .Add(new SpriteView { Sprite = ToolPictures.Beam(HookGap), SortingOrder = 2 });

        var fluid = stage.World.Child("Fluid", new(Room.Center.X, Room.Center.Y, 1));
        fluid.Layer = FluidLayer;
        fluid.Add(new BoxCollider2D { Size = Room.Size, IsTrigger = true });
        var buoyancy = fluid.Add(new Buoyancy2D
        {
            Density = 0.16f,
            Drag = 0.9f,
            AngularDrag = 2.5f,
            Layers = LayerMask.Only(BuddyRig.Layer),
        });

        var rig = BuddyRig.Build(stage.World, BuddyAt, BuddyScale, HookHeight, HookGap);
        var fingers = stage.World.Child("Fingers").Add(new DragTarget
        {
            jointPart = rig.Pins,
            dragLayers = LayerMask.Only(BuddyRig.Layer),
            frequency = 5,
            damping = 1,
            maxForce = 500,
        });
        var buddy = rig.Root.Add(new BuddyController
        {
            emotion = rig.Face,
            dragger = fingers,
            ropes = rig.RopeViews,
            jointedTuple = rig.Ropes,
            parts = rig.Parts,
            buoyancyEffect = buoyancy,
            neck = rig.Pins.fixedJointOfHead,
            audioIdle = BuddySounds.Idle,
            audioWail = BuddySounds.Wail,
            audioYelling = BuddySounds.Yelling,
            audioHurtByBeretta = BuddySounds.HurtByPistol,
            audioHurtByColoredball = BuddySounds.HurtByBall,
            audioHurtByGrenade = BuddySounds.HurtByGrenade,
            audioHurtByMace = BuddySounds.HurtByMace,
            audioBuddyFall = BuddySounds.Falls,
            FloppyCenter = new(0, 0.3f),
            UprightCenter = new(0, -0.6f),
        });
        // Fetched by hand, since the installer is made here with new and gets its GameFlow from
        // this call.
        var gameFlow = (GameFlow)App.Current.Services!.GetService(typeof(GameFlow))!;
        new RagdollBuddyInstaller(gameFlow).InstallBindings(stage.Scene, buddy);

        var bin = Bin(stage.World, buddy);
        var tools = Tools(stage.World);
        var room = stage.World.Add(new BuddyRoom
        {
            roomCollection = [.. rooms.Select(room => VectorArt.Parse(room, 0.5f))],
            currentRoom = backdrop,
        });
        BuddyHud.Build(stage, room, tools, bin, rooms);
    }

    static void Walls(SceneObject world)
    {
        foreach (var side in (Vector2[])[new(-1, 0), new(1, 0), new(0, -1), new(0, 1)])
        {
            // Each wall is the room's size plus 12 both ways, with its centre pushed out by half
            // of both sizes, so its inner face falls on the room's edge. For the left wall: width
            // 10.8 + 12 = 22.8, centre 0 - (10.8 + 22.8) / 2 = -16.8, right face -16.8 + 11.4 =
            // -5.4. The 6 units over at each end close the corners.
            var size = Room.Size + new Vector2(2 * WallThickness);
            var wall = world.Child("Wall", (Room.Center + side * (Room.Size + size) / 2).WithZ());
            wall.Tag = WallTag;
            wall.Add(new BoxCollider2D { Size = size, Friction = side.Y < 0 ? 0.8f : 0.2f, Bounce = 0.1f });
        }
    }

    static RecycleBin Bin(SceneObject world, BuddyController buddy)
    {
        // The bin tips about its bottom right corner, which stands on the floor at the screen's right edge.
        var bin = world.Child("Recycle Bin", new(Room.Max.X, Room.Min.Y + BinLift, 0));
        // The box spans x -1.65 to -0.05 and y 0 to 2.1 from the pivot, and as a trigger it can be
        // tapped without blocking what falls there.
        bin.Add(new BoxCollider2D { Size = new(1.6f, 2.1f), Center = new(-0.85f, 1.05f), IsTrigger = true });
        bin.Child("Can", new(-0.85f, 1.1f, 0)).Add(new SpriteView { Sprite = ToolPictures.Bin, SortingOrder = 5 });
        var mouth = bin.Child("Mouth", new(-0.85f, 1.9f, 0));
        return bin.Add(new RecycleBin { buddy = buddy, audioRecycle = BuddySounds.Recycles, mouth = mouth });
    }

    static StuffManager Tools(SceneObject world)
    {
        // Limits belong to each template's pool, so they are set before the handlers that spawn
        // from it are added.
        Pool.Of(ToolTemplates.Pellet).HardLimit = 40;
        Pool.Of(ToolTemplates.Ball).HardLimit = 12;
        Pool.Of(ToolTemplates.Grenade).HardLimit = 8;
        var solid = LayerMask.Except(FluidLayer);
        var tools = world.Child("Tools");
        tools.Add(new BerettaHandler
        {
            berettaTemplate = ToolTemplates.Pistol,
            audioInitBeretta = BuddySounds.PistolCocks,
            solidLayers = solid,
        });
        tools.Add(new MaceHandler { maceTemplate = ToolTemplates.Mace, solidLayers = solid });
        tools.Add(new ColoredBallHandler { throwableTemplate = ToolTemplates.Ball, solidLayers = solid });
        tools.Add(new F1GrenadeHandler { throwableTemplate = ToolTemplates.Grenade, solidLayers = solid });
        return tools.Add(new StuffManager());
    }
}
