/*
 * Assembles the aquarium from pictures, shaders, particles and components. Build sets the
 * backdrop, has Furnish add plants and bubbles, makes the fish with Swimmer and gives them to a
 * FishManager. AddSelector comes last, because its buttons take their pictures from that manager.
 * Sorting orders hold the depth together: -1 for what is behind the fish, 0 to 11 for the fish, 12
 * for the plants in front.
 */
namespace Vorla;

/// <summary>A planted aquarium on a wooden cabinet, wider than the screen.</summary>
public sealed class FishScene : GameScene
{
    const int FishCount = 12;
    const int BehindFish = -1;
    /// <summary>
    /// The fish use the orders 0 to FishCount - 1, so this is the first one in front of them all.
    /// </summary>
    const int BeforeFish = FishCount;

    public override string Name => "game_fish";
    public override string Title => "Fish Tank";
    public override Sprite Icon => MenuIcon.FromSvg("toys/fish/icon.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.FlatCamera();
        stage.Backdrop(VectorArt.Load("toys/fish/tank.svg", 0.75f)).Material = new() { Shader = TankEffects.Water };
        Furnish(stage.World);
        stage.Caption("Tap a fish", height: 1630).DestroyAfter(6);

        // The first entry also serves as the picture on the button for no special fish.
        FishSpecies[] ordinary =
        [
            FishSpecies.Clown, FishSpecies.Angel, FishSpecies.Fantail,
            FishSpecies.Puffer, FishSpecies.Neon, FishSpecies.Veiltail,
        ];
        // The initialiser runs before Add, so the fish exist by the time the manager joins the
        // world. An index into specialFish is also a button's number, and its null at 0 means no
        // special fish.
        var tank = stage.World.Add(new FishManager
        {
            adsTriggerManager = stage.Ads,
            _fishs = [.. Enumerable.Range(0, FishCount).Select(i => Swimmer(stage.World, i))],
            normalFishSprite = [.. ordinary.Select(FishPictures.Of)],
            specialFish = [null, FishPictures.Of(FishSpecies.Shark), FishPictures.Of(FishSpecies.RainbowKing)],
            _duplicatePercent = 0.4f,
            _timeDelaySpawnDuplicate = 0.35f,
            _minSpawnInterval = 0.65f,
            _maxSpawnInterval = 1.25f,
            _minVelocity = new(1.7f, -0.14f),
            _maxVelocity = new(3, 0.14f),
            _spawnPositionX = 7.1f,
            _minSpawnPositionY = -2.5f,
            _maxSpawnPositionY = 5.3f,
            PositionBoundX = 7.3f,
        });
        AddSelector(stage, tank);
    }

    /// <summary>Each fish keeps to a depth of its own, and the nearer ones are larger.</summary>
    static Fish Swimmer(SceneObject world, int number)
    {
        // 5 and 12 share no factor, so each order from 0 to 11 occurs once: 0, 5, 10, 3, 8 and so
        // on. A FishCount divisible by 5 would repeat orders.
        var depthOrder = number * 5 % FishCount;
        var swimmer = world.Child("Fish");
        // Order 0 gets 0.68, order 5 about 0.83 and order 11 gets 1. FishCount must be above 1, or
        // this divides zero by zero.
        swimmer.LocalScale = new(float.Lerp(0.68f, 1, depthOrder / (FishCount - 1f)));

        // FishMotion bobs and squashes the object it sits on, so the picture has a child of its
        // own; the swimmer's position, scale and collider stay untouched.
        var body = swimmer.Child("Body");
        // Each fish needs its own material, since FishMotion writes that fish's beat into it; a
        // shared one would make the tails beat together.
        var skin = new Material { Shader = TankEffects.Swim };
        var fish = swimmer.Add(new Fish
        {
            _collider = swimmer.Add(new BoxCollider2D { Size = new(3.3f, 2.1f) }),
            _spriteRenderer = body.Add(new SpriteView { Material = skin, SortingOrder = depthOrder }),
            _audioClip = FishSounds.Darts,
        });
        body.Add(new FishMotion { Fish = fish, Skin = skin });
        return fish;
    }

    static void Furnish(SceneObject world)
    {
        // One material can serve all the plants, because the shader tells them apart by their
        // position in the world.
        var sway = new Material { Shader = TankEffects.Sway };
        Plant(FishPictures.Kelp(Color.Hex(0x2FBF8F)), -4.6f, -4.9f, 1.1f, BehindFish);
        Plant(FishPictures.Kelp(Color.Hex(0x7FD65A)), 4.7f, -5, 0.92f, BehindFish);
        Plant(FishPictures.Kelp(Color.Hex(0x35B5A5)), -0.7f, -4.5f, 0.5f, BehindFish);
        Plant(FishPictures.Rosette(Theme.Mint), -4.6f, -6.05f, 0.85f, BeforeFish);
        Plant(FishPictures.Rosette(Theme.Pink), 4.6f, -6.05f, 0.72f, BeforeFish);

        Emit("Air stone", TankEffects.Bubbles, new(0.35f, -4.6f, 0));
        Emit("Chest bubbles", TankEffects.Bubbles with { Rate = 1.5f }, new(-2.3f, -4.4f, 0));
        Emit("Motes", TankEffects.Motes, new(0, 1, 0));

        void Plant(Sprite sprite, float x, float y, float scale, int order)
        {
            var plant = world.Cutout("Plant", sprite, new(x, y, 0), order);
            plant.LocalScale = new(scale);
            plant.Require<SpriteView>().Material = sway;
        }

        void Emit(string name, ParticleEffect effect, Vector3 position) => world.Child(name, position)
            .Add(new ParticleEmitter { Effect = effect, PlaysWhenEnabled = true, SortingOrder = BehindFish });
    }

    static void AddSelector(Stage stage, FishManager tank)
    {
        // One button per entry of specialFish, in the same order; the null entry borrows the first
        // ordinary fish's picture.
        var row = stage.Variants(tank.specialFish.Select(sprite => sprite ?? tank.normalFishSprite[0]));
        var selector = row.Root.Add(new SpecialFishManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            fishButton = [.. row.Buttons.Select(Button)],
        });
        row.Pressed += selector.ChangeFish;

        // Select supplies the index, so buttons are numbered 0, 1, 2 in step with specialFish.
        SpecialFishButton Button(VariantButton parts, int index)
        {
            var water = parts.Button.Owner.Picture("Water", Plates.Rounded, UiRect.Fill(14, 20, 14, 11), Theme.Ice).Owner;
            water.SiblingIndex = 0;
            return parts.Button.Owner.Add(new SpecialFishButton
            {
                index = index,
                iconAd = parts.Badge,
                normalBG = water,
                activeBG = parts.Ring,
                fishManager = tank,
            });
        }
    }
}
