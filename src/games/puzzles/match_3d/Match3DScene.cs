/*
 * Assembles the playing table in code: camera and light, tray, platform, sounds, spawner and level
 * manager. Build runs top to bottom and its order matters, since the platform needs the aimed
 * camera, the spawner needs the platform, and the manager needs the spawner and the buttons. The
 * links that run backwards are closed afterwards, by an assignment, a captured variable and an
 * event. BuildTray and BuildPlatform make the fixed furniture from the measurements in
 * Match3DTable, while Thing describes one kind of heap object for the spawner to copy.
 */
using Vorla;
using static Match3D.Match3DTable;

namespace Match3D;

/// <summary>A heap of toys, fruit, tools and vehicles in a wooden tray, cleared two of a kind at a time.</summary>
public sealed class Match3DScene : GameScene
{
    /// <summary>The models are built small and shown this much larger, the size that the platform's swell suits.</summary>
    const float ModelScale = 3;

    /// <summary>How high above the tray a thing is carried.</summary>
    const float HoldHeight = 4;

    /// <summary>
    /// Shared by the stand's dimples and the two slot objects, so the things land on the dimples
    /// drawn for them.
    /// </summary>
    const float SlotOffset = 1.2f;
    /// <summary>
    /// A model's longest side is 0.62 × 3 = 1.86 in the scene, half of which is 0.93, so 0.95 above
    /// the top lets a thing centred on its origin rest just clear of the stand.
    /// </summary>
    const float SlotHeight = PlatformTop + 0.95f;
    /// <summary>
    /// Also the ceiling of the play box, so it must stay above the spawner's maxY of 11, or fresh
    /// things would be sent back to the middle.
    /// </summary>
    const float WallHeight = 12;

    /// <summary>How far beyond the tray's walls a thing must be to count as lost from it.</summary>
    const float Escape = 1;

    /// <summary>How near the walls a finger can carry a thing.</summary>
    const float CarryMargin = 0.9f;

    /// <summary>
    /// Spans x from -5.4 to 5.4 and z from -8.9 to 7.9. Y is left unbounded because the drag
    /// already puts its target at the carrying height.
    /// </summary>
    static readonly Box CarryArea = new(
        new(-HalfWidth + CarryMargin, float.NegativeInfinity, NearEnd + CarryMargin),
        new(HalfWidth - CarryMargin, float.PositiveInfinity, FarEnd - CarryMargin));

    /// <summary>The tray's and the stand's colliders, which the pointer passes through to reach the things.</summary>
    const int FurnitureLayer = 8;

    public override string Name => "game_match_3d";
    public override string Title => "Match 3D";
    public override Sprite Icon => MenuIcon.FromSvg("puzzles/match_3d/icon.svg", Theme.Sky);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Backdrops.Wallpaper(Theme.Lilac));
        var camera = stage.AimCamera(width: 14.4f, at: new(0, 0, -0.9f), pitch: 62, fieldOfView: 30);
        camera.Lighting.SunDirection = new Vector3(0.3f, -1, 0.35f).Normalized;
        camera.Lighting.ShadowArea =
            Box.Around(new(0, 2, (FarEnd + NearEnd) / 2), new(2 * HalfWidth, 4, FarEnd - NearEnd));

        Physics.PointerLayers = LayerMask.Except(FurnitureLayer);
        var world = stage.World;
        var plastic = Surface.Plastic(Color.White);
        BuildTray(world);
        // The eye is read once here, so the camera has to be aimed before this; moving it later
        // would leave the platform's range behind.
        var platform = BuildPlatform(world, camera.Owner.Position);
        var sounds = world.Child("Sounds");
        // The group names are the keys that PlaySFX is called with, such as "PickUp" and "Match",
        // so a rename has to be made in both places.
        sounds.Add(new SoundLibrary { soundGroups = Match3DSounds.Groups });
        sounds.Add(new AudioManager());

        var hand = stage.Canvas.Picture("Tutorial Hand", Symbols.Hand, UiRect.Pinned(Align.BottomLeft, 150, 175));
        hand.Owner.UiRect.Pivot = new(0.33f, 0.96f);
        hand.Owner.Active = false;

        // Built before the game manager, so that its first, empty build comes before the level's.
        var spawner = world.Child("Spawner").Add(new Spawner
        {
            objectTemplates = [.. Match3DModels.All().Select(model => Thing(model.Name, model.Mesh, plastic))],
            objectCount = 0,
            pairCount = 1,
            baseObjectCount = 6,
            objectIncreasePerLevel = 2,
            maxObjectCount = 50,
            minX = -5,
            maxX = 5,
            minY = 2.5f,
            maxY = 11,
            minZ = -2,
            maxZ = 7,
            tutorialstartX = -2.4f,
            tutorialstartY = 1,
            tutorialstartZ = 4.4f,
            tutorialDistanceBetweenRows = 2.5f,
            tutorialDistanceBetweenColumns = 4.8f,
            tutorialHand = hand.Owner.UiRect,
            matchingManager = platform,
            moveSpeed = 90,
            throwForce = 6,
            rotateForce = 2,
            expelForce = 16,
            height = HoldHeight,
            outlineColor = Color.White,
            outlineWidth = 0.1f,
        });
        // Set afterwards because the spawner takes the platform at creation. The things reach the
        // spawner through the platform on every press.
        platform.spawner = spawner;

        // The button callbacks below read this variable when pressed, not when they are made. That
        // lets the buttons exist first, as the manager itself needs them.
        Match3DGameManager manager = null!;
        var complete = stage.Completion(() => manager.NextLevel(), playsJingle: false);
        var badge = complete.Find("Next")!.VideoBadge();
        var hint = stage.HintButton(() => manager.OnShowHintButtonClicked());

        // The heap is its own reminder: the button keeps still.
        hint.Owner.Parent!.Require<HintButton>().Enabled = false;
        manager = world.Child("Game").Add(new Match3DGameManager
        {
            spawner = spawner,
            adsTriggerManager = stage.Ads,
            levelText = stage.Title,
            canvasComplete = complete,
            adsIcon = badge,
            hintAdsIcon = hint.Owner.Find("Video Badge"),
        });
        spawner.onCompleteEvent += manager.OnComplete;
        stage.Caption("Drag two alike onto the plate");
    }

    static void BuildTray(SceneObject world)
    {
        var tray = world.Scenery("Tray", Tray(), Surface.Wood(Color.White));
        var (width, length, middle) = (2 * HalfWidth, FarEnd - NearEnd, (FarEnd + NearEnd) / 2);
        Solid("Floor", new(0, -2, middle), new(width + 4, 4, length + 4));
        Solid("Left Wall", new(-HalfWidth - 1, WallHeight / 2, middle), new(2, WallHeight, length + 4));
        // The inner face lies at -7.3 + 1 = -6.3, the tray's edge. The extra 4 of length runs from
        // -11.8 to 10.8, level with the outer faces of the end walls, which closes the corners.
        Solid("Right Wall", new(HalfWidth + 1, WallHeight / 2, middle), new(2, WallHeight, length + 4));
        Solid("Far Wall", new(0, WallHeight / 2, FarEnd + 1), new(width, WallHeight, 2));
        Solid("Near Wall", new(0, WallHeight / 2, NearEnd - 1), new(width, WallHeight, 2));
        Solid("Divider", new(0, DividerHeight / 2, Divider), new(width, DividerHeight, 0.3f));

        void Solid(string name, Vector3 place, Vector3 size)
        {
            var solid = tray.Child(name, place);
            solid.Layer = FurnitureLayer;
            solid.Add(new BoxCollider { Size = size, Friction = 0.7f });
        }
    }

    /// <summary>
    /// The platform's range is measured from where a thing carried over the middle of the stand is, which lies nearer
    /// the camera than the stand itself.
    /// </summary>
    static MatchingManager BuildPlatform(SceneObject world, Vector3 eye)
    {
        var top = PlatformCenter + new Vector3(0, PlatformTop, 0);
        // Follows the line from the eye through the stand's top to the carrying height of 4. With
        // an eye 31 high, the factor is (4 - 31) / (1 - 31) = 0.9, nine tenths of the way down.
        var range = eye + (top - eye) * ((HoldHeight - eye.Y) / (top.Y - eye.Y));

        var stand = world.Model("Platform", Platform(SlotOffset), Surface.Plastic(Color.White), PlatformCenter);
        var middle = new Vector3(0, PlatformTop / 2, 0);
        stand.Layer = FurnitureLayer;
        stand.Add(new CylinderCollider { Radius = PlatformRadius, Height = PlatformTop, Center = middle });
        var glow = Surface.Plastic(Color.White).With(ring => ring.Emission = Theme.Lemon * 0.3f);
        var ring = stand.Model("Ring", Ring(), glow);
        // Rest holds the scale at 1, and Open ends at scale 1 and lift 0, so the ring returns to
        // its seat without a jump.
        var anim = ring.Add(new Animator
        {
            Clips =
            [
                new AnimationClip("Rest").Track(Curve.Constant(1), Flare),
                new AnimationClip(MatchingManager.OpenTrigger, 0.5f)
                    .Track(Curve.Smooth(1, 1.16f, 0.97f, 1), Flare)
                    .Track(Curve.Smooth(0, 0.3f, 0.05f, 0), lift => ring.LocalPosition = new(0, lift, 0))
                    .Then("Rest"),
            ],
            Transitions = [Transition.OnTrigger(MatchingManager.OpenTrigger, to: MatchingManager.OpenTrigger)],
        });

        // An object apart from the stand, because MatchingManager measures from its owner's
        // position; hint flights aim above this point too.
        var platform = world.Child("Platform Range", range);
        return platform.Add(new MatchingManager
        {
            anim = anim,
            leftPos = world.Child("Left Slot", PlatformCenter + new Vector3(-SlotOffset, SlotHeight, 0)),
            rightPos = world.Child("Right Slot", PlatformCenter + new Vector3(SlotOffset, SlotHeight, 0)),
            centerPos = world.Child("Meeting Point", PlatformCenter + new Vector3(0, SlotHeight + 0.5f, 0)),
            matchVFX = Effects.Sparkles,
            matchVFXScale = 1.6f,
        });

        // Height stays unscaled: the ring's mesh sits about 1 above its origin, so scaling Y would
        // lift it off the stand.
        void Flare(float scale) => ring.LocalScale = new(scale, 1, scale);
    }

    /// <summary>
    /// Twins are recognised by object name alone, so two models must not share one.
    /// </summary>
    static Template Thing(string name, Mesh mesh, Material plastic) => new(name, thing =>
    {
        // Must be in place before MatchingObject starts, which records it as the scale to return
        // to after a squash from 3 to 1.8.
        thing.LocalScale = new(ModelScale);
        var view = thing.Add(new MeshView { Mesh = mesh, Material = plastic });
        // The outline and the body come before MatchingObject, which looks both up when it is
        // created.
        thing.Add(new MeshOutline());
        thing.Add(new MeshCollider { Mesh = mesh, Convex = true, Friction = 0.6f });
        thing.Add(new Body { Drag = 0.4f, AngularDrag = 1.5f });
        thing.Add(new MatchingObject
        {
            renderers = [view],
            carryArea = CarryArea,
            minX = -HalfWidth - Escape,
            maxX = HalfWidth + Escape,
            minY = -Escape,
            maxY = WallHeight,
            minZ = NearEnd - Escape,
            maxZ = FarEnd + Escape,
        });
    });
}
