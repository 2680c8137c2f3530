/*
 * Builds the garden, the flower and a bee. Build places the head, gives it a PetalManager, and
 * lets AddPetal add one outer and one inner petal per step. AddHeart then puts the heart, its face
 * and the pollen on top, and hands the manager to FlowerFace, which watches the petals.
 */
namespace Vorla;

/// <summary>A tall flower in a cottage garden, with two rings of petals to pluck.</summary>
public sealed class FlowerScene : GameScene
{
    const int PetalsInRing = 10;
    /// <summary>
    /// In units, for a petal of size 1. It belongs to the height of the petal picture, 380, and to
    /// PetalOutline.
    /// </summary>
    const float PetalLength = 3.8f;
    /// <summary>
    /// Above the petals, whose order is their ring, 0 or 1. The face and the pollen take the next
    /// two.
    /// </summary>
    const int HeartOrder = 10;

    static readonly Vector3 Head = new(0, 2.55f, 0);
    static readonly Rect Lawn = Rect.Between(new(-3.4f, -7.3f), new(3.4f, -5.7f));

    /// <summary>
    /// Starts from Effects.Sparkles and replaces what is listed; the empty Layers drops any effects
    /// that would play along.
    /// </summary>
    static ParticleEffect Pollen => Effects.Sparkles with
    {
        Burst = 14,
        Shape = EmitShape.Ring(1.4f),
        Life = (0.6f, 1.1f),
        Speed = (2, 7),
        Size = (0.18f, 0.42f),
        Colors = [Theme.Lemon, Color.White],
        Sprites = [ParticleSprites.Dot, ParticleSprites.Sparkle],
        Layers = [],
    };

    public override string Name => "game_flower";
    public override string Title => "Petal Pluck";
    public override Sprite Icon => MenuIcon.FromSvg("toys/flower/icon.svg", Theme.Ice);

    protected override void Build(Stage stage)
    {
        stage.FlatCamera();
        stage.Backdrop(VectorArt.Load("toys/flower/garden.svg", resolution: 0.6f));
        Bee(stage);

        var head = stage.World.Child("Flower", Head);
        var flower = head.Add(new PetalManager { adsTriggerManager = stage.Ads });
        var outer = FlowerPictures.Petal(Color.Hex(0xC92F7C), Color.Hex(0xFF6FAE), Color.Hex(0xFFA6D0));
        var inner = FlowerPictures.Petal(Color.Hex(0xF5609F), Color.Hex(0xFFD0E6), Color.White);
        for (var i = 0; i < PetalsInRing; i++)
        {
            AddPetal(head, outer, ring: 0, i, root: 1.12f, size: 1.06f);
            AddPetal(head, inner, ring: 1, i, root: 0.95f, size: 0.86f);
        }

        AddHeart(head.Child("Heart"), flower);
    }

    static void AddPetal(SceneObject head, Sprite sprite, int ring, int index, float root, float size)
    {
        // Steps of 36 degrees clockwise. The inner ring is turned by half a step, so its first
        // petal, at -18, covers the gap between the outer ones at 0 and -36.
        var degrees = (index + ring / 2f) * -360 / PetalsInRing;
        // 90 degrees points up. The distance is to the petal's middle, so half its scaled length
        // is added to the root's: 1.12 + 1.06 * 1.9 = 3.13 for the outer ring.
        var middle = Vector2.Polar(90 + degrees, root + size * PetalLength / 2);
        var petal = head.Child("Petal", middle.WithZ(-0.1f * ring));
        petal.LocalAngles = new(0, 0, degrees);
        petal.LocalScale = new(size);
        // The petal's origin is its middle, but its picture pivots at the root, so Blade hangs
        // half a length lower to match the collider. Plucks needs a sound for each index up to 9.
        petal.Add(new PetalDrift
        {
            Petal = petal.Add(new Petal { audioFlower = FlowerSounds.Plucks[index] }),
            Collider = petal.Add(new PolygonCollider2D { Points = FlowerPictures.PetalOutline, IsTrigger = true }),
            Blade = petal.Child("Blade", new(0, -PetalLength / 2, 0))
                .Add(new SpriteView { Sprite = sprite, SortingOrder = ring }),
            Lawn = Lawn,
            Lag = index * 0.035f + ring * 0.12f,
        });
    }

    static void AddHeart(SceneObject heart, PetalManager flower)
    {
        heart.Add(new SpriteView { Sprite = FlowerPictures.Heart, SortingOrder = HeartOrder });
        heart.Add(new FlowerFace
        {
            Flower = flower,
            View = heart.Add(new SpriteView { SortingOrder = HeartOrder + 1 }),
            Calm = FlowerPictures.Face(Faces.Smiling),
            Tickled = FlowerPictures.Face(Faces.Giggling),
            Bare = FlowerPictures.Face(Faces.Surprised),
            Pollen = heart.Add(new ParticleEmitter { Effect = Pollen, SortingOrder = HeartOrder + 2 }),
            Bloom = heart.Add(new AudioSource { Takes = FlowerSounds.Blooms }),
        });
    }

    static void Bee(Stage stage)
    {
        var bee = stage.Behind.Picture("Bee", VectorArt.Load("toys/flower/bee.svg"), x: 360, y: -290).Owner;
        // The two tweens differ in length, 2.7 and 0.8, so the bee weaves instead of sliding along
        // one line.
        bee.TweenLocalX(430, 2.7f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        bee.TweenLocalY(-250, 0.8f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
    }
}
