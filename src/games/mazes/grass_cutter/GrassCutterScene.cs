/*
 * Puts the mowing game together from code-built models, sounds and templates. Build makes the
 * mower first, then the map generator with its tile, hedge and tuft templates, then the level
 * manager through Join, and last the row of skin buttons. The generator and the level manager
 * refer to each other, so one of the links is set after both exist. The mower's models and the
 * skin buttons are both made in the order of MowerModels.Bodies, which is what ties a button to
 * its model.
 */
namespace Vorla;

/// <summary>A lawn maze between clipped hedges, mown by swiping a little mower about.</summary>
public sealed class GrassCutterScene() : MazeScene("game_cut_grass", "mazes/grass_cutter/levels")
{
    const float TileSize = 1;

    /// <summary>Units a second, at sixty frames a second.</summary>
    const float MowerSpeed = 11;

    const float MowerReach = 0.3f;
    const float TrailWidth = 0.62f;
    const float MowerSize = 1.2f;
    const float FlowerSize = 2.4f;

    static readonly Color[] LawnShades = [new(0.78f, 0.84f, 0.72f), new(0.7f, 0.78f, 0.64f)];
    static readonly Color[] MownShades = [Color.White, new(0.88f, 0.95f, 0.82f)];

    /// <summary>
    /// A changed copy of the shared crumbs effect, which itself stays as it was; the tufts hand it
    /// to their GrassPatch.
    /// </summary>
    static readonly ParticleEffect Clippings = Effects.Crumbs with
    {
        Burst = 26,
        Speed = (2.5f, 6.5f),
        Size = (0.1f, 0.24f),
        Life = (0.5f, 0.9f),
        Gravity = 12,
        Colors = [Color.Hex(0x3FA34D), Color.Hex(0x7BD05A), Color.Hex(0xB8EC6A), Color.Hex(0x2E8C3A)],
        Sprites = [ParticleSprites.Streak, ParticleSprites.Crumb],
    };

    public override string Title => "Grass Cutter";
    public override Sprite Icon => MenuIcon.FromSvg("mazes/grass_cutter/icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("mazes/grass_cutter/garden.svg", 0.5f));
        var garden = stage.World.Child("Garden");
        var mower = Mower(garden);
        // One felt serves lawn and hedge, and one clay serves tufts and flowers, so a change to
        // either here shows on all that use it. The white base leaves the colouring to the meshes
        // and shades.
        var (felt, clay) = (Surface.Felt(Color.White), Surface.Clay(Color.White));
        var generator = garden.Add(new MapGenerator
        {
            mapData = Levels,
            tileSize = TileSize,
            floorTile = new Template("Lawn", tile => tile.Add(new MeshView
            {
                Mesh = LawnModels.Lawn,
                Material = felt,
                CastsShadows = false,
            })),
            wallTile = new Template("Hedge", hedge => hedge.Add(new MeshView
            {
                Mesh = LawnModels.Hedge,
                Material = felt,
            })),
            lawnShades = LawnShades,
            mownShades = MownShades,
            grassPatch = Tuft(clay),
        });
        var hedge = LawnModels.HedgeHeight;
        // The manager is made inside the callback because it needs the completion canvas that Join
        // passes in. The order of flowers matters: daisies go to even floor cells and tulips to
        // odd ones.
        var manager = Join(stage, generator, mower, hedge, completion => garden.Add(new GrassCutterLevelManager
        {
            mapGenerator = generator,
            levelCompletedCanvas = completion,
            levelText = stage.Title,
            adsTriggerManager = stage.Ads,
            grassStartAudioSource = garden.Add(new AudioSource()),
            grassCutAudioSource = garden.Add(new AudioSource()),
            grassStartSFX = GrassCutterSounds.Starts,
            grassCutSFX = GrassCutterSounds.Cuts,
            flowers = [Flower("Daisy", LawnModels.Daisy, clay), Flower("Tulip", LawnModels.Tulip, clay)],
        }));
        // Closes the circle: the manager requires the generator when it is made, so the generator
        // can get its manager only now. Whatever reads levelManager has to run after this.
        generator.levelManager = manager;
        Skins(stage, mower);
        stage.Caption("Swipe to mow every tuft", height: 1722);
    }

    static GrassCutter Mower(SceneObject garden)
    {
        var mower = MazeFrame.Cutter(garden, "Mower", MowerReach, MowerReach);
        var plastic = Surface.Plastic(Color.White);
        // Bodies is used here just for its count and order; the index picks the mesh. ChangeModel
        // takes the same index, so this order must stay in step with the buttons in Skins.
        SceneObject[] models =
        [
            .. MowerModels.Bodies.Select((_, i) => mower.Model($"Mower {i}", MowerModels.Mower(i), plastic)),
        ];
        foreach (var model in models)
        {
            model.LocalScale = new(MowerSize);
            // Leaves the first model showing. This comes before the GrassCutter is added, because
            // its OnCreated takes the first active child as currentModel.
            model.Active = model == models[0];
        }

        // The trail starts switched off, and UpdateControl then turns it on and off with the
        // mower's movement.
        var cutter = mower.Add(new GrassCutter
        {
            moveSpeed = MowerSpeed,
            models = models,
            trail = mower.Add(new TrailView
            {
                Width = TrailWidth,
                Seconds = 0.6f,
                Color = Color.Hex(0xD9F7B0).WithAlpha(0.5f),
                Normal = Vector3.Up,
                Emitting = false,
            }),
        });
        // Passed as a function, not as the model itself, because currentModel changes when another
        // mower is picked.
        MazeFrame.Squashes(cutter, () => cutter.currentModel);
        // The loop starts at volume 0, and MotorHum is given both it and the mower.
        var motor = mower.Add(new AudioSource { Clip = GrassCutterSounds.Motor, Loop = true, Volume = 0 });
        mower.Add(new MotorHum { Mower = cutter, Motor = motor });
        return cutter;
    }

    /// <summary>
    /// The shape and the turn are drawn inside the builder, so they are picked anew whenever it
    /// runs.
    /// </summary>
    static Template Tuft(Material clay) => new("Tuft", tuft =>
    {
        var shape = Chance.Range(0, 3);
        tuft.Add(new MeshView { Mesh = LawnModels.Tuft(shape), Material = clay });
        tuft.LocalAngles = new(0, Chance.Range(0f, 360f), 0);
        // A trigger, so it reports the mower without blocking it. The box is half a tile wide and
        // reaches from 0.15 below the tuft's origin to 0.45 above it.
        tuft.Add(new BoxCollider { Size = new(0.5f, 0.6f, 0.5f), Center = new(0, 0.15f, 0), IsTrigger = true });
        tuft.Add(new GrassPatch { grassParticle = Clippings });
    });

    /// <summary>
    /// The size sits on the bloom and not on the flower's root, because the level manager
    /// multiplies the root's scale by the tile size. With a tile of 1 the bloom ends at 2.4.
    /// </summary>
    static Template Flower(string name, Mesh mesh, Material clay) => new(name, flower =>
    {
        var bloom = flower.Model("Bloom", mesh, clay);
        bloom.LocalScale = new(FlowerSize);
        bloom.LocalAngles = new(0, Chance.Range(-40f, 40f), 0);
        bloom.Add(new PopIn { From = 0 });
    });

    /// <summary>
    /// Portraits, buttons and models share one index: the third button shows Mower(2) and passes 2
    /// to ChangeModel.
    /// </summary>
    static void Skins(Stage stage, GrassCutter mower)
    {
        var row = stage.Variants(MowerModels.Bodies.Select((_, i) => Portrait.Of(MowerModels.Mower(i), new(24, 150, 0))));
        var manager = row.Root.Add(new GrassCutterModelManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            modelButton =
            [
                .. row.Buttons.Select((button, i) => button.Button.Owner.Add(
                    new GrassCutterModelButton { Parts = button, index = i, player = mower })),
            ],
        });
        // The button changes the model before it raises the event, so a lookup made as the event
        // fires finds the newly chosen mower.
        foreach (var button in manager.modelButton)
            button.OnChangeMaterialEvent += MazeFrame.Dressed(() => mower.currentModel);
    }
}
