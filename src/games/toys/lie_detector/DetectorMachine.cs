/*
 * Puts the lie detector together from pictures, labels and components. Showpiece and Working both
 * start from Cabinet, which gives the casing and the needle's pivot; Showpiece adds lit lamps and
 * no behaviour, while Working adds a Board, the needle's component, and a pad whose holds start
 * and stop a FingerScanner. The order matters: Display makes the lamps before the verdicts that
 * flare on them, and the board exists before the needle and the scanner that refer to it.
 */
using static Vorla.DetectorPictures;

namespace Vorla;

/// <summary>Builds the machine. Places are pixels from the middle of its picture.</summary>
static class DetectorMachine
{
    const float LampX = 278;
    const float LampY = 500;
    const float DisplayY = 160;
    const float PadY = -300;
    /// <summary>
    /// The line is 120 high, so 190 + 60 = 250 brings its edge to that of the 500-high pad picture.
    /// </summary>
    const float ScanReach = 190;

    static readonly string[] AnalysisSteps = ["Reading pulse", "Measuring sweat", "Counting blinks", "Making up my mind"];

    static Sprite TruthLamp => Lamp(Green, glow: 0.95f);
    static Sprite LieLamp => Lamp(Red, glow: 0.9f);
    static Sprite DarkLamp => Lamp(Color.Hex(0x77749B), glow: 0.25f);

    /// <summary>A machine to look at, with everything lit.</summary>
    public static SceneObject Showpiece(SceneObject parent, float y)
    {
        var (machine, _) = Cabinet(parent, y);
        machine.Picture("Truth Lamp", TruthLamp, -LampX, LampY);
        machine.Picture("Lie Lamp", LieLamp, LampX, LampY);
        machine.Picture("Print", WaitingPad, 0, PadY);
        Monitor(machine, DisplayY);
        return machine;
    }

    public static void Working(SceneObject parent, float y, AdsTriggerManager ads)
    {
        var (machine, needle) = Cabinet(parent, y);
        var board = Display(machine);
        needle.Add(new DetectorNeedle { Board = board });

        var pad = machine.Picture("Pad", WaitingPad, 0, PadY).Owner;
        var line = machine.Picture("Scan Line", ScanLine, 0, PadY);
        // The line passes over the pad and would otherwise catch touches meant for it.
        line.TakesInput = false;
        // The two markers are empty: the scanner reads their heights, at -110 and -490 in the
        // machine, as the ends of its sweep.
        var scanner = pad.Add(new FingerScanner
        {
            adsTriggerManager = ads,
            imgScanBar = line,
            fromScan = machine.Ui("Scan Start", UiRect.Centered(0, 0, 0, PadY + ScanReach)),
            toScan = machine.Ui("Scan End", UiRect.Centered(0, 0, 0, PadY - ScanReach)),
            board = board,
            sprFinger = WaitingPad,
            sprOK = DonePad,
            audioScan = DetectorSounds.Scans,
            audioCancel = DetectorSounds.Cancels,
        });

        var touch = pad.Add(new TouchDetector2D());
        var click = pad.Add(new AudioSource());
        touch.OnExitHold += scanner.StopScan;
        // The click, the punch and the ripple answer a press even when Scan ignores it, as it does
        // during an analysis.
        touch.OnStartHold += point =>
        {
            click.PlayOnce(Sounds.PlasticClicks.NextTake());
            pad.PunchScale(-0.05f, 0.25f);
            Effects.Ripple.PlayOnScreen(point.XY, scale: 1.4f, Phosphor);
            scanner.Scan();
        };
    }

    static (SceneObject Machine, SceneObject Needle) Cabinet(SceneObject parent, float y)
    {
        var machine = parent.Picture("Machine", Machine, 0, y).Owner;
        machine.Label("Truth Plate", "TRUTH", UiRect.Centered(170, 50, -LampX, 368), 40, Color.White);
        machine.Label("Lie Plate", "LIE", UiRect.Centered(170, 50, LampX, 368), 40, Color.White);

        var pivot = machine.Ui("Needle", UiRect.Centered(0, 0, 0, 430));
        // The blade's hub is at y = 130 in a picture 150 high, 55 below its middle, so raising the
        // picture by 55 puts the hub on the pivot that turns.
        pivot.Picture("Blade", Needle, 0, 55);
        return (machine, pivot);
    }

    static Board Display(SceneObject machine)
    {
        var display = machine.Ui("Display", UiRect.Centered(660, 250, 0, DisplayY));
        var analysis = display.Ui("Analysis");
        for (var i = 0; i < AnalysisSteps.Length; i++)
            AnalysisStep(analysis, i);

        var truthLamp = machine.Picture("Truth Lamp", DarkLamp, -LampX, LampY);
        var lieLamp = machine.Picture("Lie Lamp", DarkLamp, LampX, LampY);
        return display.Add(new Board
        {
            txtDescription = Readout(display, "Description", "Hold your finger\non the pad", 64, Phosphor),
            txtCancel = Readout(display, "Cancelled", "Too soon!\nKeep holding", 64, Theme.Lemon),
            analysis = analysis,
            txtTruth = Verdict(display, "Truth", "TRUTH", Green, truthLamp, Effects.Sparkles),
            txtLie = Verdict(display, "Lie", "LIE!", Red, lieLamp, Effects.Sparks),
            heartBeat = Monitor(display, 0),
            imgTruth = truthLamp,
            imgLie = lieLamp,
            sprTruth = TruthLamp,
            sprLie = LieLamp,
            sprOff = DarkLamp,
            audioLie = DetectorSounds.Lies,
            audioTruth = DetectorSounds.Truths,
            audioDetect = DetectorSounds.Detects,
        });
    }

    /// <summary>
    /// Gives a step its label and a full progress bar of its own, since Board shows one step at a
    /// time. Of the 12 cells, index 0 lights the first 3 and index 3 lights them all.
    /// </summary>
    static void AnalysisStep(SceneObject analysis, int index)
    {
        const int cellsPerStep = 3;
        const float cellPitch = 46;

        var step = analysis.Label("Step", AnalysisSteps[index], UiRect.Centered(640, 90, 0, 45), 58, Phosphor).Owner;
        var cells = AnalysisSteps.Length * cellsPerStep;
        for (var cell = 0; cell < cells; cell++)
        {
            // Centres the row: with 12 cells the middles run from -5.5 * 46 = -253 to 253.
            var rect = UiRect.Centered(36, 54, (cell - (cells - 1) / 2f) * cellPitch, -100);
            step.Picture("Cell", null, rect, Phosphor.WithAlpha(cell / cellsPerStep <= index ? 1 : 0.15f));
        }
    }

    /// <summary>
    /// The height is relative to the parent, so it is 0 inside the display but DisplayY straight on
    /// the machine.
    /// </summary>
    static SceneObject Monitor(SceneObject parent, float y)
    {
        var trace = parent.Picture("Heart Beat", Pulse, 0, y);
        trace.Material = new() { Shader = Trace };
        return trace.Owner;
    }

    static UiText Readout(SceneObject display, string name, string text, float size, Color color)
    {
        var label = display.Label(name, text, UiRect.Fill(), size, color);
        label.Owner.Add(new PopIn());
        return label;
    }

    static UiText Verdict(SceneObject display, string name, string text, Color color, UiImage lamp, ParticleEffect burst)
    {
        // The halo is the lamp's sibling and takes over its index, which puts it behind the lamp.
        var halo = lamp.Owner.Parent!.Picture("Halo", Plates.Blot, UiRect.Centered(440, 440), color);
        halo.Owner.UiRect.AnchoredPosition = lamp.Owner.UiRect.AnchoredPosition;
        halo.Owner.SiblingIndex = lamp.Owner.SiblingIndex;

        var verdict = Readout(display, name, text, 170, color);
        // Hidden before LampFlare is added, so that building the machine doesn't set off the
        // burst.
        verdict.Owner.Active = halo.Owner.Active = false;
        verdict.Owner.Add(new LampFlare { Lamp = lamp, Halo = halo, Burst = burst });
        return verdict;
    }
}
