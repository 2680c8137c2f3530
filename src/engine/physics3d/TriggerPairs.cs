/*
 * Finds which colliders have entered or left triggers by testing those that were noted as changed
 * since the last scan. NoteChanged collects them; Scan works out how far each has travelled, sorts
 * out the pairs that parted, looks along each path for new ones, and only then calls the handlers.
 * Pairs that still overlap stay listed for ReportStays, while those met and left within one move
 * are told of both at once.
 */
namespace Vorla.Engine;

/// <summary>Keeps track of what is in which trigger, by looking round each collider that has moved.</summary>
sealed class TriggerPairs(ColliderIndex index)
{
    const int FewTriggers = 8;

    readonly ColliderList moved = new(ColliderLists.ForTriggers);
    readonly HashSet<Collider> triggers = [];
    /// <summary>
    /// Keys of the pairs whose exit has not been told yet. It keeps a pair from entering twice,
    /// also when both colliders moved and each finds the other.
    /// </summary>
    readonly HashSet<(int, int, int)> together = [];
    readonly List<Pair> pairs = [];
    readonly List<Pair> entered = [];
    readonly List<Pair> parted = [];
    readonly List<Pair> passing = [];

    public void NoteChanged(Collider collider)
    {
        // A collider that was switched off is noted too, so that the next scan looks at its pairs
        // again and ends them.
        moved.Add(collider);
        if (collider is { IsRunning: true, IsTrigger: true })
            triggers.Add(collider);
        else
            triggers.Remove(collider);
    }

    /// <summary>Finds all that is new since the last scan before telling the game, which may change anything.</summary>
    public void Scan(PhysicsSettings settings)
    {
        index.CatchUp();
        foreach (var collider in moved.All)
        {
            // The subtraction binds tighter than the ?? and gives null when LastSeen is null, so a
            // collider out of nowhere has no path. One last seen at x = 1 and now at x = 4 has
            // travelled 3.
            collider.Travel = collider.Placement.Position - collider.LastSeen ?? Vector3.Zero;
            collider.LastSeen = collider.Placement.Position;
        }

        // Parted pairs keep their keys until Report, so the search below does not enter them again
        // in the same scan.
        FindParted(settings);
        foreach (var collider in moved.All)
        {
            if (triggers.Count > 0 && collider.IsRunning)
                FindEntered(collider, settings);
        }

        foreach (var collider in moved.All)
            collider.Travel = Vector3.Zero;
        // Emptied before the handlers run, so that what they change is kept for the next scan.
        moved.Clear();
        Report();
    }

    public void ReportStays()
    {
        foreach (var pair in pairs)
        {
            // An earlier handler in this loop may have switched one of the two off.
            if (pair.IsAlive)
                pair.Tell<ITriggerStayHandler>(static (handler, other) => handler.OnTriggerStay(other));
        }
    }

    public void Clear()
    {
        moved.Clear();
        triggers.Clear();
        together.Clear();
        pairs.Clear();
    }

    /// <summary>
    /// Two parts of one body do not concern each other, and neither do two colliders without a
    /// body, since null equals null.
    /// </summary>
    static bool Concerns(Collider a, Collider b, PhysicsSettings settings) =>
        (a.IsTrigger || b.IsTrigger) && a.Body != b.Body && settings.CanMeet(a, b);

    /// <summary>
    /// The box round both ends of the move: an extent of 4..5 along x after a travel of 3 gives
    /// 1..5.
    /// </summary>
    static Box SweptBy(Collider collider) =>
        collider.Extent.Including(new Box(collider.Extent.Min - collider.Travel, collider.Extent.Max - collider.Travel));

    void FindParted(PhysicsSettings settings)
    {
        // Kept pairs are moved down over the gaps in order, and the leftover tail is cut off at
        // the end. A pair of which neither side changed skips the overlap test.
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var (a, b) = (pair.A, pair.B);
            var isUnchanged = !moved.Contains(a) && !moved.Contains(b);
            if (isUnchanged || (pair.IsAlive && Concerns(a, b, settings) && Overlaps.Between(a, b)))
            {
                pairs[kept++] = pair;
                continue;
            }

            parted.Add(pair);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void FindEntered(Collider mover, PhysicsSettings settings)
    {
        var swept = SweptBy(mover);

        // A solid can only enter a trigger: when there are few, a heap of falling things looks at them alone.
        if (!mover.IsTrigger && triggers.Count <= FewTriggers)
        {
            foreach (var trigger in triggers)
                TryEnter(mover, trigger, swept, settings);
            return;
        }

        foreach (var other in index.Near(swept))
            TryEnter(mover, other, swept, settings);
    }

    void TryEnter(Collider mover, Collider other, in Box swept, PhysicsSettings settings)
    {
        // The cheap test of boxes comes first, as the loop over few triggers passes them in
        // wherever they are.
        if (!swept.Overlaps(SweptBy(other)))
            return;

        var pair = new Pair(mover, other, mover.Life + other.Life);
        if (!Concerns(mover, other, settings) || together.Contains(pair.Key))
            return;
        if (Overlaps.Met(mover, other) is not { } when)
            return;

        together.Add(pair.Key);
        // Whatever met along the way is entered, but if the two no longer overlap at the end of
        // the move, the pair goes to the passing list and gets its exit in the same Report.
        entered.Add(pair with { When = when });
        (Overlaps.Between(mover, other) ? pairs : passing).Add(pair);
    }

    void Report()
    {
        // Exits come first, then entries in the order in which they were met along the move, then
        // the exits of what only passed through.
        ReportExits(parted);
        entered.Sort(static (a, b) => a.When.CompareTo(b.When));
        foreach (var pair in entered)
        {
            if (pair.IsAlive)
                pair.Tell<ITriggerEnterHandler>(static (handler, other) => handler.OnTriggerEnter(other));
        }

        entered.Clear();
        ReportExits(passing);
    }

    void ReportExits(List<Pair> gone)
    {
        foreach (var pair in gone)
        {
            // The key goes before the handlers are called, so the pair is free to enter again from
            // then on.
            together.Remove(pair.Key);
            pair.Tell<ITriggerExitHandler>(static (handler, other) => handler.OnTriggerExit(other));
        }

        gone.Clear();
    }

    /// <param name="When">How far along the move they met, 0..1.</param>
    readonly record struct Pair(Collider A, Collider B, int Lives, float When = 0)
    {
        /// <summary>A collider that is switched off and on again makes a new pair, and so enters anew.</summary>
        public (int, int, int) Key => (Math.Min(A.Id, B.Id), Math.Max(A.Id, B.Id), Lives);

        /// <summary>
        /// Life only grows, so a restart of either shows in the sum: 1 + 2 makes 3, and after one
        /// is switched off and on it is 4.
        /// </summary>
        public bool IsAlive => A.IsRunning && B.IsRunning && A.Life + B.Life == Lives;

        public void Tell<THandler>(Action<THandler, Collider> call) where THandler : class
        {
            A.Notify(B, call);
            B.Notify(A, call);
        }
    }
}
