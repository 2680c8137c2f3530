/*
 * Assembles the mowing game: camera, ground, sounds, mower, one garden template per look, and the
 * managers that run the rounds. Build makes the mower first and hands it to the steering, the
 * gardens and GameFlowManager, so they act on the same object. Garden calls Lawn for the grass and
 * the ground under it, then Dress for the surroundings. GameFlowManager starts a round and, when
 * it ends, reaches the completion screen through UIManager.
 */
namespace Vorla.CutGrass2;

/// <summary>A ride-on mower in a walled garden, and a long lawn of swaying grass to mow where the finger leads.</summary>
public sealed class CutGrass2Scene : GameScene
{
    /// <summary>
    /// Set on the ground's collider and used as the touch mask of MoveOnTouch, so the two must stay
    /// the same layer.
    /// </summary>
    const int GroundLayer = 8;

    /// <summary>Half the mower's deck, in lawn units.</summary>
    const float DeckReach = 0.44f;

    /// <summary>
    /// Scales the mower's mesh, not its object, so the chute and exhaust points must be multiplied
    /// by it too or they would drift off the model.
    /// </summary>
    const float MowerScale = 1.25f;

    /// <summary>The lawn's near left corner; it runs 4.9 units along x and 9.9 along z from there.</summary>
    static readonly Vector3 LawnCorner = new(-2.45f, 0, -7.2f);

    /// <summary>Where the mower may drive: up to the kerb on every side, and in from the gate.</summary>
    static readonly Rect Yard = Rect.Between(new(-2.7f, -8.3f), new(2.7f, 3));

    static readonly ParticleEffect Clippings = Effects.Crumbs with
    {
        Burst = 0,
        Shape = EmitShape.Cone(40, radius: 0.3f),
        Life = (0.35f, 0.7f),
        Speed = (3, 7),
        Size = (0.12f, 0.3f),
        Colors = [Color.Hex(0x7CC84A), Color.Hex(0xA8DE62), Color.Hex(0x4E9A3A)],
        Gravity = 14,
        Spin = (-500, 500),
        Sprites = [ParticleSprites.Strip],
        MaxParticles = 160,
    };

    static readonly ParticleEffect Glints = Effects.Glitter with
    {
        Shape = EmitShape.Circle(0.9f),
        Rate = 10,
    };

    public override string Name => "game_cut_grass_2";
    public override string Title => "Lawn Mower";
    public override Sprite Icon => MenuIcon.FromModel(IconModel, new(-42, 24, 0), Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Theme.Sage);
        var camera = stage.AimCamera(width: 6.5f, at: new(0, 0, -2.75f), pitch: 56, fieldOfView: 30);
        camera.Lighting.SunDirection = new Vector3(-0.35f, -1, 0.45f).Normalized;
        camera.Lighting.ShadowArea = Box.Around(new(0, 0.5f, -2.4f), new(7, 1.5f, 12));
        stage.World.Scenery("Path", Shapes.Plane(40, 40), Surface.Clay(Color.White).With(path => path.Texture = Gravel()));
        // The box is 0.1 thick and its centre is 0.05 down, which puts its top at y = 0, level
        // with the lawn.
        var ground = stage.World.Child("Ground", new(0, -0.05f, 0));
        ground.Layer = GroundLayer;
        ground.Add(new BoxCollider { Size = new(40, 0.1f, 40) });

        var audio = stage.World.Child("Audio");
        // Sounds are looked up by these names: GameFlowManager loops "LawnMower", for one, so a
        // group must be renamed in both places.
        audio.Add(new SoundLibrary
        {
            soundGroups =
            [
                new("LawnMower", LawnSounds.Engine),
                new("CutGrass", LawnSounds.Cuts),
                new("EndLawnMower", LawnSounds.EngineStop),
                new("Complete", Vorla.Art.Sounds.Wins),
            ],
        });
        audio.Add(new AudioManager());

        var mower = Mower(stage.World);
        stage.World.Add(new MoveOnTouch
        {
            mainCamera = camera,
            player = mower.Owner,
            adsTriggerManager = stage.Ads,
            touchMask = LayerMask.Only(GroundLayer),
            yard = Yard,
            speedMultiplier = 1.6f,
            turningMultiplier = 14,
            minSpeed = 1,
            maxSpeed = 1.5f,
        });

        var maps = stage.World.Child("Maps");
        maps.Add(new MapManager
        {
            mapTemplates = [.. GardenLook.All.Select((look, i) => Garden(look, i, mower.Owner))],
            levelLabel = stage.Title,
            sceneName = Name,
        });

        // The completion screen is made before the manager that its button calls. The callback
        // captures the variable, not its present null, so it finds the manager assigned below; it
        // must not run before that.
        GameFlowManager? flow = null;
        var complete = stage.Completion(() => flow!.StartNewRound(), "Lawn mown!", playsJingle: false);
        stage.Screens.Add(new UIManager { completeScreen = complete });
        flow = stage.World.Add(new GameFlowManager
        {
            player = mower,
            adsTriggerManager = stage.Ads,
            grassHighlight = Highlight(),
        });
        stage.Caption("Hold a finger on the grass to drive", height: 1640);
    }

    static Mower Mower(SceneObject world)
    {
        var mower = world.Model("Mower", GardenModels.Mower().Scaled(MowerScale), Surface.Plastic(Color.White));
        var chute = mower.Child("Chute", GardenModels.Chute * MowerScale);
        // Tips the chute's up axis towards +x, the side of the mower on which the chute sits.
        chute.Angles = new(0, 0, -62);
        var exhaust = mower.Child("Exhaust", GardenModels.Exhaust * MowerScale);
        return mower.Add(new Mower
        {
            col = mower.Add(new SphereCollider { Radius = DeckReach, Center = new(0, 0.1f, 0.03f), IsTrigger = true }),
            grassEjectFX = chute.Add(new ParticleEmitter { Effect = Clippings, Scale = 0.3f }),
            smokeFX = exhaust.Add(new ParticleEmitter { Effect = Effects.Smoke, Scale = 0.16f }),
        });
    }

    static Template Garden(GardenLook look, int index, SceneObject mower) => new(look.Name, map =>
    {
        // Switched off before anything is added to it; nothing in this class switches it on again.
        map.Active = false;
        var lawn = Lawn(map, look, mower);
        map.Add(new Map { grassGenerator = lawn });
        Dress(map, look, index);
    });

    static GrassMeshGenerate Lawn(SceneObject map, GardenLook look, SceneObject mower)
    {
        var place = map.Child("Lawn", LawnCorner);
        var grass = LawnLooks.Grass(look);
        // The material made above is shared with MowerWake below, and this view, with its empty
        // mesh, is passed to GrassMeshGenerate. Giving any of them a copy would cut that link.
        var view = place.Add(new MeshView { Mesh = new Mesh(), Material = grass, CastsShadows = false });
        var lawn = place.Add(new GrassMeshGenerate
        {
            sourceMesh = LawnLooks.Blade(),
            meshFilter = view,
            height = look.Height,
            rotation = new(0, 0, look.Lean),
        });
        place.Add(new MowerWake { grass = grass, mower = mower, reach = DeckReach });

        const float margin = MowingTrail.Margin;
        // A row has one gap fewer than it has blades: 11 blades 0.1 apart span 1.0, not 1.1. The
        // margin is then added at both ends.
        var size = new Vector2((lawn.x - 1) * lawn.space + 2 * margin, (lawn.y - 1) * lawn.space + 2 * margin);
        var ground = new Texture((int)(size.X * MowingTrail.PixelsPerUnit), (int)(size.Y * MowingTrail.PixelsPerUnit));
        // The plane is centred on its position while the lawn starts at its corner, hence half the
        // size less one margin: a size of 5.1 with a margin of 0.1 would give 2.45. The small
        // height keeps it off y = 0.
        var middle = new Vector3(size.X / 2 - margin, 0.003f, size.Y / 2 - margin);
        place.Scenery("Stubble", Shapes.Plane(size.X, size.Y), LawnLooks.Stubble(ground), middle);
        // The base tone; below, a hash of x and y varies it between 0.85 and 1.15 times, and alpha
        // is set back to 1 after the multiplication.
        var stubble = look.Root.Darker(0.15f);
        place.Add(new MowingTrail
        {
            lawn = lawn,
            ground = ground,
            mower = mower,
            light = look.Light,
            dark = look.Dark,
            stubble = (x, y) => (stubble * (0.85f + 0.3f * Maths.Hash(x, y))) with { A = 1 },
        });
        return lawn;
    }

    /// <summary>The kerb, hedges, flowers and trees round a lawn; each garden has its own.</summary>
    static void Dress(SceneObject map, GardenLook look, int index)
    {
        var (width, depth) = (4.9f, 9.9f);
        var far = LawnCorner.Z + depth;
        // The kerb is 0.2 larger than the lawn each way and its corner moves out by 0.1, which
        // leaves an even gap of 0.1 all round.
        var kerb = GardenModels.Edging(width + 0.2f, depth + 0.2f, look.Edging);
        Part("Edging", kerb, LawnCorner - new Vector3(0.1f, 0, 0.1f));
        var hedge = GardenModels.Hedge(12.5f, 0.7f, 0.75f, index);
        Part("Hedge Left", hedge, new(-3.35f, 0, -2.2f), casts: true);
        Part("Hedge Right", hedge, new(3.35f, 0, -2.2f), casts: true);
        var flowers = GardenModels.FlowerBed(width, 0.62f, look.Blooms, index);
        Part("Flowers", flowers, new(0, 0, far + 0.62f), casts: true);
        // Hedges are modelled along z and need a quarter turn to close the far end; the fence
        // already runs along x. The shifted seed gives this hedge other lumps than the side ones.
        var back = look.Fenced ? GardenModels.Fence(6) : GardenModels.Hedge(7.4f, 0.7f, 0.9f, index + 7).Turned(y: 90);
        Part("Hedge Back", back, new(0, 0, far + 1.4f), casts: true);
        for (var i = 0; i < 2 + index % 2; i++)
        {
            // Centres the row on x = 0 and then shifts each tree by up to 0.4. An even index has
            // two trees, about -1.3 and 1.3; an odd one has three, about -2.6, 0 and 2.6.
            var x = (i - (1 + index % 2) / 2f) * 2.6f + (Maths.Hash(i, index) - 0.5f) * 0.8f;
            var tree = GardenModels.Tree(1.1f + 0.3f * Maths.Hash(i, index + 3), i + index, look.Fruit);
            Part($"Tree {i}", tree, new(x, 0, far + 2.4f), casts: true);
        }

        void Part(string name, Mesh mesh, Vector3 at, bool casts = false)
        {
            var part = map.Child(name, at);
            part.Add(new MeshView { Mesh = mesh, Material = Surface.Clay(Color.White), CastsShadows = casts });
            part.Add(new MapObject());
        }
    }

    static Template Highlight() => new("Highlight", highlight =>
    {
        // The emitter must sit on the root: GameFlowManager requires it there, and moves and hides
        // the whole marker through its owner.
        highlight.Add(new ParticleEmitter { Effect = Glints, Scale = 0.45f });
        var lemon = Surface.Plastic(Theme.Lemon);
        var arrow = highlight.Model("Arrow", GardenModels.Arrow().Scaled(1.7f), lemon, new(0, -0.5f, 0));
        // The stretch scales the arrow about its own origin, where its point is, so the point
        // stays put while the shaft grows.
        arrow.Add(new BounceAnim());
        var ringMesh = GardenModels.Ring().Scaled(1.4f);
        var ring = highlight.Scenery("Ring", ringMesh, Surface.Unlit(Theme.Lemon), new(0, -0.97f, 0));
        ring.Angles = new(90, 0, 0);
        ring.Add(new Rotate { rotationSpeed = -2.5f });
    });

    static Texture Gravel() => Texture.Shaded(256, 256, at =>
    {
        // One hash per pixel gives fine grain; the smoother noise below gives the stones and
        // carries 70% of the mix.
        var grain = Maths.Hash((int)(at.X * 256), (int)(at.Y * 256));
        var stones = Maths.Noise(at.X * 48, at.Y * 48);
        return Color.Mix(Color.Hex(0xE6D6BE), Color.Hex(0xF6ECDD), stones * 0.7f + grain * 0.3f);
    });

    static Mesh IconModel()
    {
        var blade = LawnLooks.Blade();
        var lawn = new List<Mesh>
        {
            Shapes.RoundedBox(2.2f, 0.16f, 2.4f, 0.06f).Moved(y: -0.08f).Painted(Color.Hex(0x4E9A3A)),
            Shapes.Box(0.9f, 0.02f, 2.4f).Moved(0.35f, 0.005f, 0).Painted(Color.Hex(0xA9E070)),
        };
        // Each hash takes its own second argument, so a tuft's place, height and turn are not tied
        // to each other, and the icon comes out the same each time.
        for (var i = 0; i < 420; i++)
        {
            var at = new Vector2(Maths.Hash(i, 1) * 2.1f - 1.05f, Maths.Hash(i, 2) * 2.3f - 1.15f);
            // Keeps tufts off the mown stripe, which spans x from -0.1 to 0.8, with 0.02 to spare
            // on each side. Skipped spots are not retried, so fewer than 420 tufts may grow.
            if (at.X > -0.12f && at.X < 0.82f && at.Y < 0.75f)
                continue;
            var tall = 2.2f + 1.6f * Maths.Hash(i, 3);
            lawn.Add(blade.Scaled(1.5f, tall, 1.5f).Turned(y: -30 + 60 * Maths.Hash(i, 4)).Moved(at.X, 0, at.Y)
                .Painted(Color.Hex(0x2F7A35), Color.Hex(0x9BE05A)));
        }

        return Shapes.Join([.. lawn, GardenModels.Mower().Scaled(1.9f).Turned(y: 180).Moved(0.35f, 0, 0.55f)]);
    }
}
