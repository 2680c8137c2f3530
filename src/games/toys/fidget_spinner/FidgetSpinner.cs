namespace Vorla;

/// <summary>A spinner that swipes wind up, with its speed read-out, its hum and its skins.</summary>
public sealed class FidgetSpinner : VariantSelector
{
    const float DegreesPerSecondPerRpm = 5;
    const float LoudestRpm = 400;
    const int BuzzAboveRpm = 120;
    const int BuzzMilliseconds = 50;

    /// <summary>The read-outs up to this speed are written once, so that a spin makes no garbage.</summary>
    const int MostWrittenRpm = 3000;

    static readonly string[] RpmLabels = [.. Enumerable.Range(0, MostWrittenRpm + 1).Select(Label)];

    Body2D rb = null!;
    bool canSpin;
    bool isDragging;
    Vector2 initialPos;
    Vector2 finalPos;
    float force;
    Sprite? newAvatar;
    int shownRpm = -1;

    /// <summary>The torque of one pixel of swipe.</summary>
    public required float speed { get; init; }

    public required UiText rpmText { get; init; }
    public required AudioSource audioSource { get; init; }

    public UiImage avatar { get; private set; } = null!;

    /// <summary>True while the spinner is carried by its holder, when swipes do not turn it.</summary>
    public bool isPositioning { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float angularVelocity => rb.AngularVelocity;

    protected override string StorageKey => "fidget_spinner_unlocked";

    /// <summary>Where two lines cross, each given by a point and a direction. A level first line gives NaN.</summary>
    public static Vector2 GetIntersectionPoint(Vector2 pos1, Vector2 u1, Vector2 pos2, Vector2 u2)
    {
        var lean = u1.X * u2.Y / u1.Y;
        var y = (u2.X * pos2.Y - u2.Y * pos2.X + u2.Y * pos1.X - lean * pos1.Y) / (u2.X - lean);
        return new(pos1.X + u1.X / u1.Y * (y - pos1.Y), y);
    }

    /// <summary>Reads the speed, and has the hum and the buzz follow it.</summary>
    public int GetRPM()
    {
        var rpm = (int)(MathF.Abs(angularVelocity) / DegreesPerSecondPerRpm);
        audioSource.Volume = Maths.Saturate(rpm / LoudestRpm);
        if (rpm > BuzzAboveRpm)
            Vibration.Vibrate(BuzzMilliseconds);
        return rpm;
    }

    /// <summary>The way that this frame's swipe pushes: 1 is counter-clockwise and -1 clockwise.</summary>
    public int GetDirection()
    {
        var (center, step) = (Owner.Position.XY, finalPos - initialPos);
        var onUpright = GetIntersectionPoint(initialPos, step, center, Vector2.UnitY).Y;
        var onLevel = GetIntersectionPoint(initialPos, step, center, Vector2.UnitX).X;

        if (float.IsNaN(onLevel))
            return SignOf(initialPos.Y >= center.Y ? -step.X : step.X);
        if (float.IsNaN(onUpright))
            return SignOf(initialPos.X < center.X ? step.Y : -step.Y);
        return SignOf(onLevel >= center.X ? step.Y : -step.Y);

        static int SignOf(float push) => push < 0 ? -1 : 1;
    }

    public void Spin() => rb.AddTorque(speed * force);

    public void SetAvatar(UiImage image) => avatar.Sprite = image.Sprite;

    /// <summary>
    /// Remembers the skin that <see cref="SetModelByAds"/> is about to ask for, even the one shown: otherwise a skin
    /// whose ad was skipped would be put on in its place.
    /// </summary>
    public void SetAvatarByAds(UiImage image) => newAvatar = image.Sprite;

    public void SetModelByAds(int index) => WhenUnlocked(index, isUnlocked[index] ? Wear : OnWatchAdsFinished);

    public void OnWatchAdsFinished(int index)
    {
        Choose(index);
        Wear(index);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        avatar = Owner.Require<UiImage>();
        rb = Owner.Require<Body2D>();
        canSpin = true;
    }

    protected override void OnFrame()
    {
        ShowRpm(GetRPM());

        // A release behind the continue screen counts too, or the next press would begin with a leap.
        if (!Input.PointerHeld)
            isDragging = false;
        if (adsTriggerManager.waitingForInput)
            return;

        if (Input.PointerPressed)
        {
            adsTriggerManager.TriggerContinueScreen();
            (isDragging, initialPos) = (canSpin, Input.PointerPosition);
        }

        if (isDragging && !isPositioning)
            FollowSwipe();
    }

    void FollowSwipe()
    {
        finalPos = Input.PointerPosition;
        force = Vector2.Distance(initialPos, finalPos) * GetDirection();
        Spin();
        initialPos = finalPos;
    }

    void ShowRpm(int rpm)
    {
        if (rpm != shownRpm)
            rpmText.Text = (shownRpm = rpm) <= MostWrittenRpm ? RpmLabels[rpm] : Label(rpm);
    }

    static string Label(int rpm) => "RPM: " + rpm;

    void Wear(int index)
    {
        curIndex = index;
        Row.Highlight(index);
        avatar.Sprite = newAvatar ?? avatar.Sprite;
    }
}
