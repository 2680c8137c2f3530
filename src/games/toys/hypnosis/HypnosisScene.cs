/*
 * Builds the watch, its backdrop and the components that move them. One looping clip, paced by the
 * number that Hypnosis writes, tilts the pendulum and its lagging echoes and steps the second
 * hand. Presses land on the area, where Hypnosis changes the pace and WhenPressed answers with a
 * gong, a ripple and a punch of the watch. Trance reads the same pace to drive the spiral, the
 * after-images and the other two hands.
 */
namespace Vorla;

/// <summary>A gold pocket watch that swings before a turning spiral, between a magician's curtains.</summary>
public sealed class HypnosisScene : GameScene
{
    const float SwingSeconds = 2.4f;
    const float SwingDegrees = 10.5f;
    const float HookHeight = 1830;
    const float PendulumLength = 1110;
    const float LinkPitch = 66;
    const int Links = 9;
    const int AfterImageCount = 2;
    /// <summary>
    /// A share of one swing, not seconds: 0.07 of 2.4 s puts the first echo 0.168 s behind at a
    /// speed of 1, and the second 0.336 s.
    /// </summary>
    const float AfterImageLag = 0.07f;
    /// <summary>
    /// Eight steps in 2.4 s put one every 0.3 s, which is the ticking's 0.24 s beat slowed by the
    /// resting pitch of 0.8. Change one of these alone and the hand leaves the sound at rest.
    /// </summary>
    const int SecondHandSteps = 8;

    static readonly string[] Hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    static readonly ParticleEffect Stardust = new()
    {
        Loops = true,
        Rate = 9,
        Shape = EmitShape.Ring(3.3f),
        Life = (0.9f, 1.6f),
        Speed = (0.2f, 0.9f),
        Size = (0.25f, 0.65f),
        Colors = [Color.White, Theme.Lemon],
        SizeOverLife = Curve.Smooth(0, 1, 0),
        Sprites = [ParticleSprites.Sparkle],
    };

    public override string Name => "game_hypnosis";
    public override string Title => "Hypnosis";
    public override Sprite Icon => MenuIcon.FromSvg("toys/hypnosis/icon.svg", Theme.Grape);

    protected override void Build(Stage stage)
    {
        var spiral = Trance.NewSpiral();
        stage.Behind.Ui("Spiral", UiRect.Fill(), new UiImage { Material = spiral, Blend = Blend.Opaque });

        var area = stage.Canvas.Ui("Pendulum Area", UiRect.Fill(bottom: Stage.BannerHeight), new UiBlocker()).Owner;
        Curtain(area, Align.TopLeft, facing: 1);
        Curtain(area, Align.TopRight, facing: -1);
        area.Picture("Footlights", Art("footlights"), UiRect.Pinned(Align.Bottom, 1080, 220));

        // Hidden until Trance raises this group's alpha, which fades the echoes together on top of
        // their own alphas.
        var afterImages = stage.Canvas.Ui("After-images").Add(new UiGroup { Alpha = 0, TakesInput = false });
        var echoes = Enumerable.Range(0, AfterImageCount).Select(i => AfterImage(afterImages.Owner, i)).ToArray();
        var pendulum = Hook(stage.Canvas, "Pendulum");
        // The watch hangs over the area that holds the press handlers, so it must let input
        // through to them.
        pendulum.Add(new UiGroup { TakesInput = false });
        var watch = Watch(pendulum);
        var hourHand = Hand(watch, "hour_hand", degrees: 55);
        var minuteHand = Hand(watch, "minute_hand", degrees: -60);
        var secondHand = Hand(watch, "second_hand", degrees: 180);
        watch.Picture("Glass", Art("glass"));
        stage.Canvas.Picture("Valance", Art("valance"), UiRect.Pinned(Align.Top, 1080, 260));
        stage.Caption("Hold to go deeper", height: 215);

        var swing = new AnimationClip("Swing", SwingSeconds).Looping().PacedBy(Hypnosis.SwingSpeed).Track(share =>
        {
            pendulum.LocalAngles = Tilt(share);
            for (var i = 0; i < echoes.Length; i++)
                echoes[i].LocalAngles = Tilt(share - (i + 1) * AfterImageLag);
        });
        for (var step = 0; step < SecondHandSteps; step++)
            swing.At((float)step / SecondHandSteps, () => secondHand.Turn(Vector3.Forward, -6));

        var hypnosis = area.Add(new Hypnosis
        {
            adsTriggerManager = stage.Ads,
            sfx = area.Add(new AudioSource
            {
                Clip = HypnosisSounds.Ticking,
                Pitch = Hypnosis.RestingPitch,
                Loop = true,
                PlayOnStart = true,
            }),
            anim = area.Add(new Animator { Clips = [swing] }),
        });
        area.Add(new Trance
        {
            Pendulum = hypnosis,
            Spiral = spiral,
            AfterImages = afterImages,
            MinuteHand = minuteHand,
            HourHand = hourHand,
        });

        var chimes = HypnosisSounds.Chimes;
        // It has its own source because Hypnosis bends the pitch of the ticking's source.
        var gong = watch.Add(new AudioSource());
        area.Add(new WhenPressed(pointer =>
        {
            if (stage.Ads.waitingForInput)
                return;

            gong.PlayOnce(chimes.NextTake());
            Effects.Ripple.PlayOnScreen(pointer.Position, 1.6f);
            watch.PunchScale(0.05f, 0.5f);
        }));
    }

    static Sprite Art(string name, float resolution = 1) => VectorArt.Load($"toys/hypnosis/{name}.svg", resolution);

    /// <summary>
    /// A share of 1 is a full swing there and back: 0.25 gives 10.5 degrees, 0.5 gives 0 and 0.75
    /// gives -10.5. An echo's share may fall below 0, which needs no wrapping because the sine
    /// repeats.
    /// </summary>
    static Vector3 Tilt(float share) => new(0, 0, SwingDegrees * Maths.Sin(360 * share));

    /// <summary>
    /// The object has no size, so turning it swings whatever hangs below about the hook itself.
    /// </summary>
    static SceneObject Hook(SceneObject parent, string name) =>
        parent.Ui(name, UiRect.At(Align.Bottom, 0, 0, y: HookHeight));

    static void Curtain(SceneObject area, Vector2 corner, float facing)
    {
        var rect = UiRect.At(corner, 240, 1700, 120 * facing, -850);
        // A facing of -1 mirrors the picture, just as it turns the offset of 120 inwards from the
        // right corner.
        area.Picture("Curtain", Art("curtain", 0.6f), rect).Owner.LocalScale = new(facing, 1, 1);
    }

    static SceneObject AfterImage(SceneObject parent, int index)
    {
        var hook = Hook(parent, "After-image");
        hook.Picture("Case", Art("watch"), y: -PendulumLength).Alpha = 0.4f / (index + 1);
        return hook;
    }

    static SceneObject Watch(SceneObject pendulum)
    {
        // The links climb from -1110 + 468 = -642 to -642 + 8 * 66 = -114, just under the hook.
        for (var link = 0; link < Links; link++)
            pendulum.Picture("Link", Art("link"), y: -PendulumLength + 468 + link * LinkPitch);

        var watch = pendulum.Picture("Watch", Art("watch"), y: -PendulumLength).Owner;
        foreach (var (hour, numeral) in Hours.Index())
        {
            // Angles run anticlockwise from the right, so XII at index 0 stands at 90 degrees, the
            // top, and III at index 3 stands at 0.
            var place = Vector2.Polar(90 - 30 * hour, 186);
            watch.Label("Hour", numeral, UiRect.Centered(110, 60, place.X, place.Y), hour % 3 == 0 ? 52 : 36);
        }

        watch.Add(new ParticleEmitter { Effect = Stardust, PlaysWhenEnabled = true });
        return watch;
    }

    static SceneObject Hand(SceneObject watch, string picture, float degrees)
    {
        var hand = watch.Picture("Hand", Art(picture)).Owner;
        hand.LocalAngles = new(0, 0, degrees);
        return hand;
    }
}
