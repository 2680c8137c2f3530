/*
 * Builds the scene: backdrop, twinkling stars, emitters for every design, the row of buttons and
 * two glows. A press on the row goes to the selector, which has the manager swap its emitters;
 * each explosion then comes back through Exploded, which hides the caption and lights sky and
 * water in the chosen design's colour. One designs array feeds emitters, buttons and glows, so an
 * index means the same firework in all three.
 */
namespace Vorla;

/// <summary>The night sky over a harbour town.</summary>
public sealed class FireworkScene : GameScene
{
    const string Folder = "toys/fireworks/";
    const float WaterY = -5.4f;
    const float AfterglowSeconds = 1.3f;

    static readonly ParticleEffect Starlight = Effects.Glitter with
    {
        Prewarms = true,
        Rate = 5,
        Shape = EmitShape.Box(new(10.8f, 10, 0)),
        Life = (1.5f, 3),
        Speed = 0,
        Size = (0.15f, 0.36f),
        Colors = [Color.White, Theme.Ice, Theme.Lemon],
    };

    public override string Name => "game_firework";
    public override string Title => "Fireworks";
    public override Sprite Icon => MenuIcon.FromSvg(Folder + "icon.svg", Theme.Night);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load(Folder + "harbour.svg", 0.75f));
        stage.FlatCamera();
        stage.World.Child("Stars", new(0, 4, 0)).Add(new ParticleEmitter { Effect = Starlight, PlaysWhenEnabled = true });

        var designs = FireworkDesigns.All;
        var fireworks = stage.World.Add(new FireworkManager
        {
            fireworkVFX = [.. designs.Select(design => Emitters(stage.World, design))],
            audioSource = stage.World.Add(new AudioSource { Clip = FireworkSounds.Whistle, Loop = true }),
            explosionSource = stage.World.Add(new AudioSource()),
            explodeSFX = FireworkSounds.Bangs,
            adsTriggerManager = stage.Ads,
        });

        var row = stage.Variants(designs.Select(design => design.Picture));
        var selector = row.Root.Add(new FireworkVFXManager
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            vfxButton = [.. row.Buttons.Select((parts, i) => new FireworkVFXButton(i, parts, fireworks))],
        });
        row.Pressed += selector.ChangeVFX;

        var caption = stage.Caption("Draw in the sky, then let go");
        var (sky, water) = (Afterglow(stage, new(15, 15)), Afterglow(stage, new(8, 2.4f)));
        // curIndex is read at the time of the explosion, so the glow follows the latest choice.
        fireworks.Exploded += point =>
        {
            caption.Active = false;
            Light(sky, point, designs[selector.curIndex].Glow.WithAlpha(0.3f));
            Light(water, point with { Y = WaterY }, designs[selector.curIndex].Glow.WithAlpha(0.6f));
        };
    }

    /// <summary>
    /// Each design gets its own burst and five trails, so seven designs make 42 emitters, and a
    /// change of firework only swaps references.
    /// </summary>
    static FireworkVFX Emitters(SceneObject world, FireworkDesign design) => new(
        world.Child("Explosion").Add(new ParticleEmitter { Effect = design.Explosion }),
        [
            .. Enumerable.Range(0, FireworkManager.TrailSlots)
                .Select(_ => world.Child("Trail").Add(new ParticleEmitter { Effect = design.Trail })),
        ]);

    /// <summary>
    /// Starts clear, so nothing shows until the first explosion gives it a colour.
    /// </summary>
    static SpriteView Afterglow(Stage stage, Vector2 size) => stage.World.Child("Afterglow").Add(new SpriteView
    {
        Sprite = Plates.Blot,
        Size = size,
        Color = Color.Clear,
        Blend = Blend.Additive,
        SortingOrder = -1,
    });

    static void Light(SpriteView glow, Vector3 at, Color color)
    {
        // An earlier fade still running would go on lowering the new glow's alpha, so it is
        // stopped first.
        glow.Owner.StopTweens();
        (glow.Owner.Position, glow.Color) = (at, color);
        glow.TweenAlpha(0, AfterglowSeconds);
    }
}
