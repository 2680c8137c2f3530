using Kind = Vorla.Engine.InputFeed.Kind;

namespace Vorla.Engine;

/// <summary>Turns the host's reports into one frame's touches, pointer and keys.</summary>
sealed class InputState
{
    const float FullTilt = 0.6f;
    const float TiltPerSecond = 4;

    /// <summary>Seconds from a tap's end to the next touch's beginning within which the two count as taps in a row.</summary>
    const double TapGap = 0.25;

    /// <summary>Screen pixels that a tap may travel, and that may lie between taps in a row.</summary>
    const float TapSlop = 40;

    readonly List<Finger> fingers = [];
    Vector2 lean;
    double now;
    (double At, Vector2 Position, int Count)? lastTap;
    Vector2 pointerBefore;

    public List<Touch> AllTouches { get; } = [];
    public List<Touch> GameTouches { get; } = [];
    public Touch? Primary { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public float Wheel { get; private set; }
    public bool IsCaptured { get; set; }
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];
    public HashSet<Key> Released { get; } = [];

    public Vector3 Tilt => lean.WithZ(-MathF.Sqrt(1 - lean.LengthSquared()));

    public void Advance(InputFeed feed, float seconds)
    {
        now += seconds;
        fingers.RemoveAll(static finger => finger.Touch.IsOver);
        foreach (var finger in fingers)
            finger.Touch = finger.Touch with { Phase = TouchPhase.Stationary, Delta = default };
        Pressed.Clear();
        Released.Clear();
        Wheel = 0;

        while (feed.Reports.TryPeek(out var report) && TryApply(report))
            feed.Reports.Dequeue();

        Publish();
        var wanted = Direction(Key.Left, Key.Right, Key.Down, Key.Up).Normalized * FullTilt;
        lean += (wanted - lean).Limited(TiltPerSecond * seconds);
    }

    public Vector2 Direction(Key left, Key right, Key down, Key up) =>
        new(Amount(right) - Amount(left), Amount(up) - Amount(down));

    int Amount(Key key) => Held.Contains(key) ? 1 : 0;

    /// <summary>False if the report has to wait: a touch needs one frame to begin in and another to end in.</summary>
    bool TryApply(InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case Kind.Wheel:
                Wheel += report.Amount;
                PointerPosition = report.Position;
                return true;
            case Kind.KeyDown:
                if (Held.Add((Key)report.Source))
                    Pressed.Add((Key)report.Source);
                return true;
            case Kind.KeyUp:
                if (Held.Remove((Key)report.Source))
                    Released.Add((Key)report.Source);
                return true;
            case Kind.ReleaseAll:
                return TryReleaseAll();
        }

        var finger = FingerOf(report.Source);
        if (finger is null)
        {
            if (report.Kind == Kind.Down)
                Begin(report);
            return true;
        }

        if (finger.Touch.Phase == TouchPhase.Began || finger.Touch.IsOver)
            return false;

        // A second down means that the up was lost: end the old touch, and begin the new one next frame.
        if (report.Kind is Kind.Cancel or Kind.Down)
            finger.Touch = finger.Touch with { Phase = TouchPhase.Cancelled };
        else if (report.Kind == Kind.Up || report.Position != finger.Touch.Position)
            finger.MoveTo(report.Position, report.Kind == Kind.Up ? TouchPhase.Ended : TouchPhase.Moved);

        if (finger.Touch.Phase == TouchPhase.Ended)
            lastTap = finger.IsTap ? (now, finger.Touch.Position, finger.Touch.TapCount) : null;
        return report.Kind != Kind.Down;
    }

    bool TryReleaseAll()
    {
        if (fingers.Exists(static finger => finger.Touch.Phase == TouchPhase.Began))
            return false;

        foreach (var finger in fingers.Where(static finger => !finger.Touch.IsOver))
            finger.Touch = finger.Touch with { Phase = TouchPhase.Cancelled };
        Released.UnionWith(Held);
        Held.Clear();
        return true;
    }

    void Begin(InputFeed.Report report)
    {
        var id = Enumerable.Range(0, fingers.Count + 1).First(free => fingers.TrueForAll(f => f.Touch.Id != free));
        var taps = lastTap is { } tap && now - tap.At <= TapGap && Vector2.Distance(tap.Position, report.Position) <= TapSlop
            ? tap.Count + 1
            : 1;
        fingers.Add(new Finger(report.Source, isPrimary: !fingers.Exists(static f => f.IsPrimary), report.Position)
        {
            Touch = new Touch(id, TouchPhase.Began, report.Position, default, taps),
            IsHiddenFromGame = IsCaptured,
        });
    }

    Finger? FingerOf(long source)
    {
        foreach (var finger in fingers)
        {
            if (finger.Source == source)
                return finger;
        }

        return null;
    }

    /// <summary>Takes a touch away from the game for the rest of its life, as the UI's alone. Nothing else changes.</summary>
    public void KeepFromGame(int touchId)
    {
        foreach (var finger in fingers)
        {
            if (finger.Touch.Id == touchId)
                finger.IsHiddenFromGame = true;
        }

        for (var i = GameTouches.Count - 1; i >= 0; i--)
        {
            if (GameTouches[i].Id == touchId)
                GameTouches.RemoveAt(i);
        }

        if (Primary?.Id == touchId)
            (Primary, PointerPosition) = (null, pointerBefore);
    }

    void Publish()
    {
        pointerBefore = PointerPosition;
        AllTouches.Clear();
        GameTouches.Clear();
        Primary = null;
        foreach (var finger in fingers)
        {
            AllTouches.Add(finger.Touch);
            if (finger.IsHiddenFromGame)
                continue;

            // The game sees a touch that is captured from it as cancelled, so that it lets go of what it holds.
            finger.IsHiddenFromGame = IsCaptured;
            var touch = IsCaptured ? finger.Touch with { Phase = TouchPhase.Cancelled } : finger.Touch;
            GameTouches.Add(touch);
            if (finger.IsPrimary)
                (Primary, PointerPosition) = (touch, touch.Position);
        }
    }

    sealed class Finger(long source, bool isPrimary, Vector2 start)
    {
        float travel;

        public long Source => source;
        public bool IsPrimary => isPrimary;
        public Touch Touch { get; set; }
        public bool IsHiddenFromGame { get; set; }

        /// <summary>Whether it has stayed near where it began.</summary>
        public bool IsTap => travel <= TapSlop;

        public void MoveTo(Vector2 position, TouchPhase phase)
        {
            travel = MathF.Max(travel, Vector2.Distance(start, position));
            Touch = Touch with { Phase = phase, Position = position, Delta = Touch.Delta + position - Touch.Position };
        }
    }
}
