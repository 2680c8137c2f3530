/*
 * Moves the beads each frame in one of three modes, chosen by how long no finger has touched the
 * tray. For the first four seconds they roll: velocities are applied, strokes plough, overlaps are
 * parted, walls clamp, and new velocities are read off the distance really covered. Then they
 * glide home for a little over a second, and after that they lie still. BeadView draws the
 * positions, and BeadRattle listens to Commotion and Pushed.
 */
namespace Vorla;

/// <summary>
/// Beads that fingers plough through, and that roll back into their pattern when left alone. They are parted by
/// position rather than by the physics solver, which would fling them out from between a finger and a wall.
/// </summary>
public sealed class BeadTray : Component
{
    const float DragPerSecond = 5;
    const float TopSpeed = 14;
    const int PartingPasses = 3;
    const float RestSeconds = 4;
    const float TidySeconds = 1.2f;

    readonly List<(Vector2 From, Vector2 To)> strokes = [];
    /// <summary>
    /// Each bead's position at the start of the latest rolling frame. Roll measures velocity
    /// against it; Tidy leaves it alone and uses it as the fixed start of the glide.
    /// </summary>
    Vector2[] before = [];
    /// <summary>
    /// Indices into Beads, ordered by x. The order is kept between frames, which leaves the sort
    /// little to do.
    /// </summary>
    int[] leftToRight = [];
    /// <summary>
    /// Infinite at first, so a new tray neither rolls nor tidies until it is touched; adding time
    /// to infinity changes nothing.
    /// </summary>
    float untouchedSeconds = float.PositiveInfinity;

    public required Bead[] Beads { get; init; }
    public required Rect Floor { get; init; }
    public required float BeadRadius { get; init; }
    public required float FingerRadius { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>The speeds of all the beads added up, in units a second.</summary>
    public float Commotion { get; private set; }

    /// <summary>How many beads a finger touched in this frame.</summary>
    public int Pushed { get; private set; }

    protected override void OnCreated()
    {
        before = new Vector2[Beads.Length];
        leftToRight = [.. Enumerable.Range(0, Beads.Length)];
    }

    protected override void OnFrame()
    {
        // Both Roll and Tidy divide by the frame's time.
        if (Clock.Delta == 0)
            return;

        ReadFingers();
        untouchedSeconds = strokes.Count > 0 ? 0 : untouchedSeconds + Clock.Delta;
        (Commotion, Pushed) = (0, 0);
        // Tidying is allowed to run one longest frame past its 1.2 seconds, so that some frame
        // reaches full progress and puts the beads exactly on their homes.
        if (untouchedSeconds < RestSeconds)
            Roll(Clock.Delta);
        else if (untouchedSeconds < RestSeconds + TidySeconds + Clock.LongestFrame)
            Tidy((untouchedSeconds - RestSeconds) / TidySeconds);
    }

    void ReadFingers()
    {
        strokes.Clear();
        // With the strokes cleared, a wait for input counts as time untouched, and the beads can
        // tidy themselves meanwhile.
        if (adsTriggerManager.waitingForInput)
            return;

        foreach (var touch in Input.Touches)
        {
            var to = Camera.Main.ScreenToWorld(touch.Position).XY;
            // The floor is grown by a finger's radius because a finger centred just outside the
            // wall still reaches beads within it.
            if (Floor.Grown(FingerRadius).Contains(to) && !UiEvents.IsOverUi(touch.Id))
                strokes.Add((Camera.Main.ScreenToWorld(touch.Position - touch.Delta).XY, to));
        }
    }

    void Roll(float seconds)
    {
        for (var i = 0; i < Beads.Length; i++)
        {
            before[i] = Beads[i].Position;
            Beads[i].Position += Beads[i].Velocity * seconds;
        }

        foreach (var (from, to) in strokes)
            Plough(from, to);
        for (var pass = 0; pass < PartingPasses; pass++)
            Part();

        // Exponential drag slows the beads alike at any frame rate: after 0.2 seconds about 37% of
        // the speed is left.
        var (inside, kept) = (Floor.Grown(-BeadRadius), MathF.Exp(-DragPerSecond * seconds));
        for (var i = 0; i < Beads.Length; i++)
        {
            ref var bead = ref Beads[i];
            bead.Position = Vector2.Clamp(bead.Position, inside.Min, inside.Max);
            // Taking velocity from the real movement lets pushes, partings and walls all change it
            // without separate rules. It relies on the clamp above having been done.
            bead.Velocity = ((bead.Position - before[i]) / seconds).Limited(TopSpeed) * kept;
            Commotion += bead.Velocity.Length();
        }
    }

    /// <summary>Clears the whole way that a finger came in this frame, so that a fast one skips no bead.</summary>
    void Plough(Vector2 from, Vector2 to)
    {
        var (way, reach) = (to - from, FingerRadius + BeadRadius);
        foreach (ref var bead in Beads.AsSpan())
        {
            // A finger that holds still has no way to project onto, and dividing by its zero
            // length would spoil the position.
            var along = way == Vector2.Zero ? 0 : Vector2.Dot(bead.Position - from, way) / way.LengthSquared();
            var away = bead.Position - Vector2.Mix(from, to, along);
            if (away.Length() >= reach)
                continue;

            // Closes half of the overlap, so a bead that is 0.4 too near moves by 0.2.
            bead.Position += Direction(away) * (reach - away.Length()) / 2;
            Pushed++;
        }
    }

    void Part()
    {
        SortLeftToRight();
        var (width, inside) = (2 * BeadRadius, Floor.Grown(-BeadRadius));
        for (var i = 0; i < leftToRight.Length; i++)
        {
            ref var one = ref Beads[leftToRight[i]].Position;
            one = Vector2.Clamp(one, inside.Min, inside.Max);
            // Thanks to the sort, the first bead that is a full width away in x ends the search,
            // as all later ones are at least as far.
            for (var j = i + 1; j < leftToRight.Length && Beads[leftToRight[j]].Position.X - one.X < width; j++)
            {
                ref var other = ref Beads[leftToRight[j]].Position;
                var gap = other - one;
                if (gap.LengthSquared() >= width * width)
                    continue;

                // Each bead takes half of the overlap: with a width of 0.4 and a gap of 0.3, both
                // move 0.05 apart. This may push either into a third bead, hence the several
                // passes.
                var shove = Direction(gap) * (width - gap.Length()) / 2;
                (one, other) = (one - shove, other + shove);
            }
        }
    }

    // An insertion sort, because the order hardly changes from one pass to the next.
    void SortLeftToRight()
    {
        for (var i = 1; i < leftToRight.Length; i++)
        {
            for (var j = i; j > 0 && Beads[leftToRight[j]].Position.X < Beads[leftToRight[j - 1]].Position.X; j--)
                (leftToRight[j], leftToRight[j - 1]) = (leftToRight[j - 1], leftToRight[j]);
        }
    }

    void Tidy(float progress)
    {
        for (var i = 0; i < Beads.Length; i++)
        {
            ref var bead = ref Beads[i];
            var place = Vector2.Mix(before[i], bead.Home, Maths.Smooth(Maths.Saturate(progress)));
            // Counted before the position is overwritten, so that the tidying is heard as rolling
            // as well.
            Commotion += Vector2.Distance(place, bead.Position) / Clock.Delta;
            (bead.Position, bead.Velocity) = (place, Vector2.Zero);
        }
    }

    /// <summary>
    /// Two points in the same place have no direction between them, so a random one separates them.
    /// </summary>
    static Vector2 Direction(Vector2 gap) => gap == Vector2.Zero ? Vector2.Polar(Chance.Range(0f, 360)) : gap.Normalized;
}
