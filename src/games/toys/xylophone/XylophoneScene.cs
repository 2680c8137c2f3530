/*
 * Lays out the room: the rug holds one complete instrument for each entry of Instrument.All, while
 * a single mallet, particle emitter and speaker serve all the bars. A touch reaches a bar's
 * XylophoneNote, whose Struck event runs the handler set in Bar; that moves the mallet and the
 * emitter and animates the bar, after which the note plays the effect and the sound.
 * XylophoneManager only changes which instrument is active.
 */
namespace Vorla;

/// <summary>Four xylophones, one of them at a time on the music room's rug.</summary>
public sealed class XylophoneScene : GameScene
{
    const float MiddleHeight = 1045;
    const float GlintSeconds = 0.35f;

    public override string Name => "game_xylophone";
    public override string Title => "Xylophone";
    public override Sprite Icon => MenuIcon.FromSvg("toys/xylophone/icon.svg", Theme.Peach);

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load("toys/xylophone/music_room.svg", 0.5f));
        // A point without size at the instruments' middle, from which HeightOf measures the bars.
        var rug = stage.Canvas.Ui("Rug", UiRect.At(Align.Bottom, 0, 0, y: MiddleHeight));
        var mallet = BuildMallet(stage.Canvas);
        var notes = stage.Canvas.Ui("Notes", UiRect.Centered(0, 0), new ParticleEmitter { Effect = RisingNotes() });

        // One source for all, so that a note rings on when its instrument is put away.
        var speaker = rug.Add(new AudioSource());
        // Buttons and instruments are both made from Instrument.All in its order, so that a
        // button's index finds its own instrument.
        rug.Add(new XylophoneManager
        {
            menu = BalloonMenu.On(stage, Instrument.All.Select(XylophonePictures.Thumbnail)),
            xylophones = [.. Instrument.All.Select(Xylophone)],
        });

        SceneObject Xylophone(Instrument instrument, int index)
        {
            var xylophone = rug.Picture(instrument.Name, XylophonePictures.Frame(instrument)).Owner;
            // Must agree with the manager's CurrentIndex, which starts at 0: the first switch
            // hides only that instrument.
            xylophone.Active = index == 0;
            xylophone.Add(new PopIn { From = 0.88f });
            for (var bar = 0; bar < Instrument.Bars; bar++)
                Bar(xylophone, instrument, bar);
            return xylophone;
        }

        void Bar(SceneObject xylophone, Instrument instrument, int bar)
        {
            // Only the picture shakes: a bar that moved under a resting finger would strike itself.
            var place = UiRect.Centered(
                XylophonePictures.LengthOf(bar), XylophonePictures.Pitch, y: XylophonePictures.HeightOf(bar));
            // The touch area is a full pitch high, so neighbouring bars meet without a gap
            // although their pictures are thinner.
            var key = xylophone.Ui($"Bar {bar}", place, new UiBlocker()).Owner;
            var picture = key.Picture("Picture", XylophonePictures.Bar(instrument, bar));
            var glint = picture.Owner.Picture("Glint", Plates.Blot, UiRect.Fill(), Color.White.WithAlpha(0));
            (picture.TakesInput, glint.TakesInput) = (false, false);

            var note = key.Add(new XylophoneNote
            {
                adsTriggerManager = stage.Ads,
                musicNoteEffect = notes,
                audioSource = speaker,
                clip = instrument.Clip(bar),
            });
            // XylophoneNote raises this before it plays the shared emitter, so the position and
            // tint set here already apply to the notes of this strike.
            note.Struck += point =>
            {
                mallet.Strike(point);
                notes.Owner.Position = point.WithZ();
                notes.Tint = instrument.ColorOf(bar).Lighter(0.78f);
                picture.Owner.PunchScale(new Vector3(0.035f, -0.14f, 0), 0.45f);
                glint.Owner.TweenValue(0.8f, 0, GlintSeconds, alpha => glint.Alpha = alpha);
            };
        }
    }

    static Mallet BuildMallet(SceneObject canvas)
    {
        // Strike moves this object's origin to the touched point. The picture hangs 200 below the
        // origin, and the place given here is the one the mallet returns to.
        var mallet = canvas.Ui("Mallet", UiRect.At(Align.Bottom, 0, 0, 395, 1640));
        mallet.LocalAngles = new(0, 0, 10);
        mallet.Picture("Picture", VectorArt.Load("toys/xylophone/mallet.svg"), y: -200).TakesInput = false;
        return mallet.Add(new Mallet());
    }

    static ParticleEffect RisingNotes() => new()
    {
        Seconds = 0,
        Burst = 2,
        Shape = EmitShape.Fan(75, radius: 0.4f),
        Life = (0.9f, 1.3f),
        Speed = (4, 8),
        Size = (1, 1.4f),
        Angle = (-20, 20),
        Spin = (-30, 30),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.7f, 0.9f), (1, 0)),
        Gravity = -3,
        Drag = 3,
        Sprites = [VectorArt.Load("toys/xylophone/quaver.svg"), VectorArt.Load("toys/xylophone/quavers.svg")],
        Layers = [Effects.Ripple],
    };
}
