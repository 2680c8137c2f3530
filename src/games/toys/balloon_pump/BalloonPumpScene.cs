/*
 * Builds the pump toy from layered pictures and hands them to two components. Pump runs the play:
 * it moves the handle, scales the balloon node and decides when it bursts. PumpPressure follows
 * that state every late frame and turns it into the lump, the needle, the face and the shreds.
 * Each skin under the barrel carries a MatchingBalloon, so showing a skin also recolours the
 * rubber.
 */
namespace Vorla;

/// <summary>A room decked for a party, with a floor pump whose hose leads to a balloon on a gauge.</summary>
public sealed class BalloonPumpScene : GameScene
{
    /// <summary>
    /// Pump.OnStarted reads this scale and ResetBalloon returns to it. Strokes multiply the current
    /// scale, so it also sets how soon a balloon can burst: 0.85 times 1.5 twice is 1.91, still
    /// under the least burst size of 2.5, so the third stroke is the earliest.
    /// </summary>
    const float FreshBalloonSize = 0.85f;
    /// <summary>
    /// The handle's picture rests centred at y -148 with its rod ending 200 lower, at -348. A rise
    /// of 250 brings that end to -98, still within the barrel's collar, which spans -122 to -72; a
    /// much longer stroke would pull the rod clear.
    /// </summary>
    const float StrokePixels = 250;

    /// <summary>Enough for a balloon that is about to burst.</summary>
    const float BalloonResolution = 3.5f;

    // Places are in pixels from the middle of the screen.
    static readonly Vector2 Foot = new(-350, -588);
    static readonly Vector2 Gauge = new(140, -474);
    static readonly Vector2 Nozzle = new(140, -316);

    public override string Name => "game_bubble_pump";
    public override string Title => "Balloon Pump";
    public override Sprite Icon => MenuIcon.FromSvg("toys/balloon_pump/icon.svg", Theme.Sage);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/balloon_pump/room.svg", resolution: 0.6f));
        var room = stage.Canvas;

        room.Picture("Hose", PumpPictures.Hose, PumpPictures.HosePlace);
        var lump = room.Picture("Lump", PumpPictures.Lump).Owner;
        room.Picture("Stand", VectorArt.Load("toys/balloon_pump/stand.svg"), Gauge.X, Gauge.Y + 20);
        var needle = room.Picture("Needle", PumpPictures.Needle, Gauge.X, Gauge.Y).Owner;

        var balloon = room.Ui("Balloon", UiRect.Hung(BalloonArt.Knot, BalloonArt.Size, Nozzle));
        balloon.LocalScale = new(FreshBalloonSize);
        // Has no sprite until a skin's MatchingBalloon gives it one. It is a child of the balloon
        // so that the punches from PumpPressure do not meet the scale tweens that Pump runs on the
        // parent.
        var rubber = balloon.Picture("Rubber", null, UiRect.Fill());
        rubber.UiRect.Pivot = BalloonArt.Knot;
        rubber.Owner.Add(new PopIn { From = 0.1f });
        var face = rubber.Owner.Picture("Face", null, UiRect.Centered(140, 100, y: 10));

        var handle = room.Picture("Handle", PumpPictures.Handle, Foot.X, Foot.Y + 440).Owner;
        var barrel = room.Picture("Barrel", PumpPictures.Barrel, UiRect.Hung(Align.Bottom, PumpPictures.Barrel.Size, Foot))
            .Owner;

        var burst = room.Ui("Burst", UiRect.Centered(0, 0, Nozzle.X, Nozzle.Y + 440));
        var smoke = burst.Ui("Smoke").Add(new ParticleEmitter { Effect = Smoke, Scale = 2.4f });
        var shreds = burst.Ui("Shreds")
            .Add(new ParticleEmitter { Effect = BalloonArt.Shreds with { Burst = 34 }, Scale = 2.2f });
        // Skins and menu pictures both follow the order of PumpPictures.Skins, because
        // Pump.SwitchSkin uses the index it is given directly in this array.
        SceneObject[] skins = [.. PumpPictures.Skins.Select(skin => Skin(barrel, skin.Paint, skin.Balloon, rubber, shreds))];
        skins[0].Active = true;

        var pump = room.Add(new Pump
        {
            adsTriggerManager = stage.Ads,
            smoke = smoke,
            balloon = balloon,
            pumpHandle = handle,
            topPosition = room.Ui("Top Stop", UiRect.Centered(0, 0, Foot.X, Foot.Y + 440 + StrokePixels)),
            bottomPosition = room.Ui("Bottom Stop", UiRect.Centered(0, 0)),
            audioPump = PumpSounds.Strokes,
            audioPop = PumpSounds.Bangs,
            skins = skins,
            currentSkin = skins[0],
            balloonMenu = BalloonMenu.On(stage, PumpPictures.Skins.Select(skin => PumpPictures.Whole(skin.Paint))),
        });
        // Sits on the room and not on the balloon, which Pump switches off at a burst, the very
        // moment this component has to notice.
        room.Add(new PumpPressure
        {
            Pump = pump,
            Barrel = barrel,
            Lump = lump,
            Needle = needle,
            Rubber = rubber,
            Face = face,
            Moods = [Mood(Faces.Smiling), Mood(Faces.Giggling), Mood(Faces.Surprised), Mood(Faces.Wincing)],
            Creaks = PumpSounds.Creaks,
            Voice = room.Add(new AudioSource()),
            Shreds = shreds,
        });
        stage.Caption("Hold anywhere to pump", height: 1716);
    }

    /// <summary>The balloon was full of confetti.</summary>
    static ParticleEffect Smoke => Effects.SmokePuff with
    {
        Layers =
        [
            Effects.Confetti with
            {
                Bursts = [],
                Shape = EmitShape.Circle(0.9f),
                Life = (1.7f, 2.5f),
                Speed = (1, 8),
                Size = (0.14f, 0.24f),
                Gravity = 4,
                Turbulence = 4,
            },
        ],
    };

    static Sprite Mood(string face) => VectorArt.Draw(140, 100, Faces.At(face, 70, 48), BalloonResolution);

    /// <summary>
    /// The skin is switched off before its MatchingBalloon is added, so that building the skins
    /// does not recolour the balloon; only showing one does.
    /// </summary>
    static SceneObject Skin(SceneObject barrel, string paint, Color color, UiImage rubber, ParticleEmitter shreds)
    {
        var skin = barrel.Picture("Skin", PumpPictures.Skin(paint), UiRect.Fill()).Owner;
        skin.Active = false;
        skin.Add(new PopIn { From = 0.9f });
        skin.Add(new MatchingBalloon
        {
            Rubber = rubber,
            Shreds = shreds,
            Sprite = BalloonArt.Picture(BalloonArt.Rubber(color), BalloonResolution),
            Color = color,
        });
        return skin;
    }
}
