/*
 * Builds the room from flat pictures and wires up the parts that make it react. LightSwitch swaps
 * which rocker is active, and that one change drives the rest: the callback on the rocker that
 * appears picks the click and swaps the cats, while RoomLight watches the "On" rocker and fades
 * the shared material and the two glow groups. Build runs in creation order, as the callbacks need
 * the cats and the audio source to exist first.
 */
namespace Vorla;

/// <summary>A big rocker switch in a moonlit room, with a hanging lamp and a cat that would rather sleep.</summary>
public sealed class LightSwitchScene : GameScene
{
    /// <summary>
    /// Shared by the plate, both rockers and the pilot light, so that they move together.
    /// </summary>
    const float SwitchY = -40;

    static readonly Color Lamplight = Color.Hex(0xFFE9A8);

    static readonly ParticleEffect Dust = new()
    {
        Loops = true,
        Prewarms = true,
        Rate = 5,
        Shape = EmitShape.Box(new(6.5f, 6, 0)),
        Life = (3, 5),
        Speed = (0.05f, 0.25f),
        Size = (0.1f, 0.28f),
        Colors = [Color.White, Lamplight],
        ColorOverLife = Gradient.Fade(0.3f, 0.6f),
        Turbulence = 0.3f,
        Twinkle = 0.4f,
        Sprites = [ParticleSprites.Dot, ParticleSprites.Sparkle],
    };

    public override string Name => "game_switch";
    public override string Title => "Light Switch";
    public override Sprite Icon => MenuIcon.FromSvg("toys/light_switch/icon.svg", Theme.Lemon);

    protected override void Build(Stage stage)
    {
        // One material serves the whole room, so a single change of its level by RoomLight
        // relights every picture that uses it. The night sky goes without, and keeps its own
        // colours.
        var lit = RoomLight.NewMaterial();
        var room = stage.Canvas;
        stage.Backdrop(Art("room", 0.6f)).Material = lit;
        room.Picture("Night Sky", Art("sky"), -300, 520);
        room.Picture("Window", Art("window"), -300, 510).Material = lit;
        room.Picture("Lamp", Art("lamp"), 280, 670).Material = lit;
        room.Picture("Plate", Art("plate"), 0, SwitchY).Material = lit;
        // Both cats lie in the same place. Neither is hidden here; that is left to the Flipping
        // callbacks.
        var asleep = Cat(room, "Sleeping Cat", "cat_asleep", lit);
        var awake = Cat(room, "Waking Cat", "cat_awake", lit);

        var click = room.Add(new AudioSource());
        var on = Rocker(room, "On", "rocker_on", lit);
        var off = Rocker(room, "Off", "rocker_off", lit);
        // The room starts dark. This matches RoomLight, whose level starts at 0, and comes before
        // the callback is added, so hiding the rocker cannot set it off.
        on.Owner.Active = false;
        on.Owner.Add(Flipping(LightSwitchSounds.On, awake, asleep));
        off.Owner.Add(Flipping(LightSwitchSounds.Off, asleep, awake));

        room.Add(new LightSwitch { adsTriggerManager = stage.Ads, on = on, off = off, audioSource = click });
        room.Add(new RoomLight
        {
            SwitchedOn = on.Owner,
            Lit = lit,
            ShownWhenLit = LampGlow(room),
            ShownWhenDark = NightGlow(room),
        });

        WhenShown Flipping(AudioClip[] clicks, SceneObject shownCat, SceneObject hiddenCat) => new(() =>
        {
            // LightSwitch activates the rocker before it plays this source, so the clip has to be
            // chosen here, at the moment of showing.
            click.Clip = clicks.NextTake();
            (shownCat.Active, hiddenCat.Active) = (true, false);
            shownCat.PunchScale(new Vector3(-0.05f, 0.12f, 0), 0.45f);
        });
    }

    static Sprite Art(string name, float resolution = 1) => VectorArt.Load($"toys/light_switch/{name}.svg", resolution);

    static UiButton Rocker(SceneObject room, string name, string picture, Material lit)
    {
        // The whole plate takes the press, though only the rocker moves.
        var button = room.Ui(name, UiRect.Centered(600, 680, 0, SwitchY), new UiButton());
        // No click of its own, since LightSwitch plays the sound, and only when the flip really
        // happens.
        button.Owner.Add(new PressFeedback { Click = null });
        button.Owner.Picture("Rocker", Art(picture)).Material = lit;
        return button;
    }

    static SceneObject Cat(SceneObject room, string name, string picture, Material lit)
    {
        // Two objects, because two animations scale the cat: the punch acts on this outer one and
        // the breathing on the body inside, so neither overwrites the other.
        var cat = room.Ui(name, UiRect.Pinned(Align.Bottom, 480, 300, 60, 272));
        var body = cat.Picture("Body", Art(picture), UiRect.Pinned(Align.Bottom, 480, 300));
        body.Material = lit;
        body.Owner.TweenScaleY(1.035f, 1.7f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        return cat;
    }

    static UiGroup LampGlow(SceneObject room)
    {
        var glow = room.Ui("Lamp Glow");
        glow.Picture("Bulb", Art("lamp_glow", 0.6f), 280, 480);
        glow.Ui("Dust", UiRect.Centered(0, 0, 170, 130), new ParticleEmitter { Effect = Dust, PlaysWhenEnabled = true });
        // Starts invisible to match the dark room; RoomLight then sets the alpha every frame. It
        // must not take input, or it could catch presses meant for the rocker.
        return glow.Add(new UiGroup { Alpha = 0, TakesInput = false });
    }

    static UiGroup NightGlow(SceneObject room)
    {
        (float X, float Y, float Size)[] stickers =
        [
            (-455, 190, 64), (-370, 120, 40), (-480, -300, 56), (-365, -250, 40), (-20, 440, 50), (0, 700, 38),
            (480, 350, 58), (385, 280, 38), (470, -250, 62), (380, -350, 40), (470, 750, 44),
        ];

        var glow = room.Ui("Night Glow");
        var green = Color.Hex(0xC8FFC0);
        // All halos are added before any star, so that no halo is laid over a neighbouring star. A
        // sticker of size 50 gets a halo 130 wide.
        foreach (var (x, y, size) in stickers)
            glow.Picture("Halo", Plates.Blot, UiRect.Centered(size * 2.6f, size * 2.6f, x, y), green.WithAlpha(0.22f));
        // The x position doubles as the angle, for a scattered look without another column: the
        // star at x = -20 is turned by -20 degrees.
        foreach (var (x, y, size) in stickers)
            glow.Picture("Star", Symbols.Star, UiRect.Centered(size, size, x, y), green).Owner.LocalAngles = new(0, 0, x);

        glow.Picture("Pilot Light", Art("pilot"), 0, SwitchY + 150);
        var snore = glow.Label("Snore", "z Z z", UiRect.Centered(200, 80, -190, -480), 56, Theme.Lilac);
        snore.Owner.LocalAngles = new(0, 0, -16);
        // The same 1.7 seconds and easing as the cat's breathing, to keep the snore in step with
        // it.
        snore.TweenAlpha(0.2f, 1.7f).With(Ease.InOutSine).Forever(LoopStyle.BackAndForth);
        return glow.Add(new UiGroup { TakesInput = false });
    }
}
