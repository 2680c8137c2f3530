/*
 * Animates the two end balls by turning their pivots along half a sine wave, one ball at a time. A
 * press while idle calls Throw, which sets the starting state; Swing then advances it each frame
 * and ignores input until the amplitude runs out and the mode returns to Idle.
 */
namespace Vorla;

/// <summary>A cradle without physics: any press sets its end balls swinging in turn, until they die down.</summary>
public sealed class NewtonCradle : Component
{
    const int Idle = 0;
    const int Swinging = 1;
    const int FirstBall = 0;
    const int LastBall = 1;
    const float WidestDegrees = 60;
    const float RadiansPerSecond = 3;
    const float DecayPerSecond = 0.05f;

    SceneObject ball1 = null!;
    SceneObject ball2 = null!;
    float amptitude;
    float sinIndexBall;
    int ballMode;

    public int mode { get; private set; }

    /// <summary>While true, the swing never decays.</summary>
    public bool dontStop { get; set; }

    public bool startNow { get; private set; }

    /// <summary>
    /// The pivots are found by name, so the owner needs children called ball1 and ball5.
    /// </summary>
    protected override void OnStarted()
    {
        (ball1, ball2) = (Owner.Find("ball1")!, Owner.Find("ball5")!);
        (dontStop, startNow, ballMode, mode) = (false, false, FirstBall, Idle);
    }

    protected override void OnFrame()
    {
        if (mode == Swinging)
            Swing();
        else if (Input.Held(Key.SecondaryButton))
            Throw(LastBall);
        else if (Input.PointerHeld)
            Throw(FirstBall);
    }

    /// <summary>
    /// Starting at a quarter of pi puts the ball at once at sin(45°) * 60, about 42 degrees, still
    /// on its way out.
    /// </summary>
    void Throw(int ball) => (ballMode, mode, amptitude, sinIndexBall) = (ball, Swinging, 1, MathF.PI / 4);

    void Swing()
    {
        var degrees = MathF.Sin(sinIndexBall) * WidestDegrees * amptitude;
        Pose(ballMode == FirstBall ? degrees : 0, ballMode == LastBall ? -degrees : 0);

        sinIndexBall += RadiansPerSecond * Clock.Delta;
        // At pi the ball is back at rest, so the other one can take over from 0 without a jump.
        if (sinIndexBall >= MathF.PI)
            (sinIndexBall, ballMode) = (0, ballMode == FirstBall ? LastBall : FirstBall);

        // From 1, the amplitude lasts 1 / 0.05 = 20 seconds.
        if (!dontStop)
            amptitude -= DecayPerSecond * Clock.Delta;
        if (amptitude > 0)
            return;

        Pose(0, 0);
        mode = Idle;
    }

    void Pose(float firstDegrees, float lastDegrees) =>
        (ball1.LocalAngles, ball2.LocalAngles) = (new(0, 0, firstDegrees), new(0, 0, lastDegrees));
}
