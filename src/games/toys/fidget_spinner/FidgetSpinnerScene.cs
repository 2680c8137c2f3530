/*
 * Puts together a spinner that swipes wind up, with its gauge, sounds and skins. A holder carries
 * the layers and is what the cap drags about, while the body that spins is on the arms inside it.
 * FidgetSpinner sits on those arms, turns swipes into torque and sets the hum's volume, and the
 * whoosh, the look and the cap's drag handler are all handed it.
 */
using static Vorla.Art.Synth;

namespace Vorla;

/// <summary>A spinner on a hobbyist's cutting mat, under a speed gauge.</summary>
public sealed class FidgetSpinnerScene : GameScene
{
    const string Folder = "toys/fidget_spinner/";
    const float CapSize = 200;

    public override string Name => "game_fidget_spinner";
    public override string Title => "Spinner";
    public override Sprite Icon => MenuIcon.FromSvg(Folder + "icon.svg", Theme.Ice);

    /// <summary>Balls running in their race, under the flutter of the arms.</summary>
    public static AudioClip Hum => Assets.Once(() => (
        Noise(2.1f).BandPass(700, 2).Tremolo(18, 0.55f)
        + Noise(2.1f).BandPass(3400, 7) * 0.3f
        + Crackle(2.1f, 320, 5200) * 0.12f
        + Tone(170, 2.1f, Wave.Saw, wobble: 0.01f).LowPass(600) * 0.2f).Loop("spinner hum", -2));

    protected override void Build(Stage stage)
    {
        stage.Backdrop(VectorArt.Load(Folder + "desk.svg", 0.5f));
        var skins = SpinnerPictures.Skins;
        var row = stage.Variants(skins.Select(skin => skin.Picture));

        var holder = stage.Canvas.Ui("Holder", UiRect.Centered(0, 0, y: -10));
        var shadow = Layer(holder, "Shadow", skins[0].Shadow, drop: 24);
        shadow.Color = Theme.Night;
        var (smear, ghost) = (Layer(holder, "Smear"), Layer(holder, "Ghost"));
        // Kept as an object, since FidgetSpinner requires both the image and the body on its own
        // owner.
        var arms = Layer(holder, "Spinner", skins[0].Picture).Owner;
        var sheen = Layer(holder, "Sheen", VectorArt.Load(Folder + "sheen.svg", 0.5f));

        var panel = stage.Canvas.Panel("Gauge", UiRect.At(Align.Top, 520, 170, y: -290));
        var bar = VectorArt.Load(Folder + "gauge.svg");
        panel.Picture("Unlit", bar, y: -32).Color = Theme.Ink.WithAlpha(0.14f);
        stage.Caption("Swipe to spin, drag the cap to move", height: 410);

        arms.Add(new Body2D { GravityScale = 0, Inertia = 1, AngularDrag = 0.15f });
        // The hum loops from the start but silently: GetRPM sets its volume every frame, reaching
        // full at 400 RPM. A swipe of 10 pixels in one frame gives a torque of 28.
        var spinner = arms.Add(new FidgetSpinner
        {
            Row = row,
            adsTriggerManager = stage.Ads,
            speed = 2.8f,
            rpmText = panel.Label("RPM", "", UiRect.Centered(460, 80, y: 30), 64),
            audioSource = holder.Add(new AudioSource { Clip = Hum, Loop = true, PlayOnStart = true, Volume = 0 }),
        });
        row.Pressed += index =>
        {
            // Comes first because Wear puts on the remembered picture. The other way round, an
            // unlocked skin would show the picture of the press before.
            spinner.SetAvatarByAds(row.Buttons[index].Picture);
            spinner.SetModelByAds(index);
        };

        holder.Add(new FlickWhoosh { Spinner = spinner, Source = arms.Add(new AudioSource()), Whooshes = Sounds.Whooshes });
        holder.Add(new SpinnerLook
        {
            Spinner = spinner,
            Skins = skins,
            Shadow = shadow,
            Ghost = ghost,
            Smear = smear,
            Sheen = sheen,
            Gauge = panel.Picture("Lit", bar, y: -32),
        });

        // Hung on the holder and not on the arms, so that it moves with the spinner without
        // turning.
        var cap = holder.Picture("Cap", VectorArt.Load(Folder + "cap.svg"), UiRect.Centered(CapSize, CapSize)).Owner;
        cap.Add(new PressFeedback());
        // The drag clamps the holder's centre, so the area shrinks by half a cap, 100 on each
        // side, to keep the whole cap inside.
        cap.Add(new DragHandler
        {
            target = holder,
            canvas = Stage.PlayArea.Grown(-CapSize / 2),
            adsTriggerManager = stage.Ads,
            fidgetSpinner = spinner,
        });
    }

    /// <summary>
    /// A drop shifts the layer down by its full amount and right by half of it: 24 gives (12, -24).
    /// </summary>
    static UiImage Layer(SceneObject holder, string name, Sprite? sprite = null, float drop = 0) =>
        holder.Picture(name, sprite, UiRect.Centered(SpinnerSkin.Size, SpinnerSkin.Size, drop / 2, -drop));
}
