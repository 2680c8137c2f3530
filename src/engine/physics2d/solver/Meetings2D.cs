/*
 * Gathers one Meeting for each pair of colliders while the solver steps, then turns what it
 * gathered into enter, stay and exit calls. BeforeSolving records where and how fast two solids
 * met, AfterSolving adds the impulse, and Overlapped marks trigger pairs. The list and the
 * dictionary hold the same meetings, so Find adds to both and Report removes from both. Report
 * belongs after the step, as it clears the marks that tell one step's meetings from the next's.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Vorla.Engine;

/// <summary>
/// Notes which colliders touch or overlap during a step, and tells their components once the solver is done, when they
/// are free to change the world. Pairs that nobody listens to are not kept.
/// </summary>
sealed class Meetings2D
{
    readonly World2D world;
    readonly List<Meeting> meetings = [];
    readonly Dictionary<(int, int), Meeting> byPair = [];
    readonly Stack<Meeting> spare = [];

    public Meetings2D(World2D world)
    {
        this.world = world;
        // These are assignments, so they replace whatever callbacks the contact manager held.
        world.Solver.ContactManager.PreSolve = BeforeSolving;
        world.Solver.ContactManager.PostSolve = AfterSolving;
    }

    /// <summary>A trigger overlaps another collider now, or did on the way here.</summary>
    public void Overlapped(Collider2D a, Collider2D b) => Find(a, b, isTrigger: true).IsSeen = true;

    public bool AreMeeting(Collider2D a, Collider2D b) => byPair.ContainsKey(Key(a, b));

    public void Report()
    {
        var kept = 0;
        // Survivors slide down over the ended ones: if the second of three ends, the third moves
        // to index 1 and RemoveRange drops the last slot.
        for (var i = 0; i < meetings.Count; i++)
        {
            var meeting = meetings[i];
            var contact = meeting.Contact;
            if (meeting.IsSeen || (!meeting.IsTrigger && StillTouch(contact.Own, contact.Other)))
            {
                // A solid pair that still touches but was not seen is asleep: it is kept without a
                // stay call.
                if (meeting.IsSeen)
                    Tell(meeting, meeting.IsNew ? Phase.Enter : Phase.Stay);
                (meeting.IsSeen, meeting.IsNew) = (false, false);
                meetings[kept++] = meeting;
            }
            else
            {
                // The pair leaves byPair only after its exit calls, so AreMeeting is still true
                // inside those handlers.
                Tell(meeting, Phase.Exit);
                byPair.Remove(Key(contact.Own, contact.Other));
                // The spare stack outlives the pair, and would otherwise keep both colliders in
                // memory.
                meeting.Contact = default;
                spare.Push(meeting);
            }
        }
        meetings.RemoveRange(kept, meetings.Count - kept);
    }

    /// <summary>
    /// Serials are unique, and sorting them makes the order irrelevant: 7 with 3 and 3 with 7 both
    /// give (3, 7).
    /// </summary>
    static (int, int) Key(Collider2D a, Collider2D b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    /// <summary>The solver says nothing about sleepers, so their contacts are looked up.</summary>
    static bool StillTouch(Collider2D a, Collider2D b)
    {
        // One body's contact list is enough, since a contact is listed on both its bodies. With no
        // carrier on either side the answer is false, and the meeting ends.
        for (var edge = (a.Carrier ?? b.Carrier)?.Solver.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact is { IsTouching: true, Enabled: true }
                && Key(contact.FixtureA.Collider(), contact.FixtureB.Collider()) == Key(a, b))
                return true;
        }
        return false;
    }

    static void Tell(Meeting meeting, Phase phase)
    {
        var contact = meeting.Contact;
        Tell(contact.Own, contact, phase, meeting.IsTrigger);
        Tell(contact.Other, contact.Reversed, phase, meeting.IsTrigger);
    }

    static void Tell(Collider2D collider, Contact2D contact, Phase phase, bool isTrigger)
    {
        // Read before any handler runs, because one may switch the collider off, which clears
        // Carrier.
        var bodyObject = collider.Carrier?.Owner;
        Tell(collider.Owner, contact, phase, isTrigger);
        if (bodyObject is not null && bodyObject != collider.Owner)
            Tell(bodyObject, contact, phase, isTrigger);
    }

    static bool Tell(SceneObject thing, Contact2D contact, Phase phase, bool isTrigger) => (isTrigger, phase) switch
    {
        (true, Phase.Enter) =>
            thing.Notify(contact.Other, (ITriggerEnterHandler2D it, Collider2D by) => it.OnTriggerEnter(by)),
        (true, Phase.Stay) =>
            thing.Notify(contact.Other, (ITriggerStayHandler2D it, Collider2D by) => it.OnTriggerStay(by)),
        (true, _) =>
            thing.Notify(contact.Other, (ITriggerExitHandler2D it, Collider2D by) => it.OnTriggerExit(by)),
        (_, Phase.Enter) => thing.Notify(contact, (IContactEnterHandler2D it, Contact2D by) => it.OnContactEnter(by)),
        (_, Phase.Stay) => thing.Notify(contact, (IContactStayHandler2D it, Contact2D by) => it.OnContactStay(by)),
        _ => thing.Notify(contact, (IContactExitHandler2D it, Contact2D by) => it.OnContactExit(by)),
    };

    Meeting Find(Collider2D a, Collider2D b, bool isTrigger)
    {
        if (!byPair.TryGetValue(Key(a, b), out var meeting))
        {
            // A spare already has IsSeen false, since Report retires only unseen meetings.
            meeting = spare.Count > 0 ? spare.Pop() : new Meeting();
            (meeting.Contact, meeting.IsNew) = (new Contact2D { Own = a, Other = b }, true);
            byPair[Key(a, b)] = meeting;
            meetings.Add(meeting);
        }

        meeting.IsTrigger = isTrigger;
        return meeting;
    }

    void BeforeSolving(SolverContact contact, ref Manifold before)
    {
        var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
        // The solver skips a disabled contact, so the two pass through each other.
        contact.Enabled = world.MayMeet(a, b);
        if (!contact.Enabled || contact.Manifold.PointCount == 0 || !(a.IsHeard || b.IsHeard))
            return;

        contact.GetWorldManifold(out var normal, out var points);
        var velocity = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0])
            - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
        // The solver's normal points from A to B, so it is negated to give the push on A: for a
        // ball A on a floor B, (0, -1) becomes (0, 1).
        var seen = new Contact2D
        {
            Own = a,
            Other = b,
            Point = points[0].ToEngine(),
            SecondPoint = contact.Manifold.PointCount > 1 ? points[1].ToEngine() : null,
            Normal = -normal.ToEngine(),
            RelativeVelocity = velocity.ToEngine(),
        };

        // Colliders of several pieces can touch more than once in a step; the hardest touch speaks for the pair.
        var meeting = Find(a, b, isTrigger: false);
        var known = meeting.Contact;
        // Starts from zero at the first touch of a step; later touches keep what AfterSolving has
        // already added.
        var impulse = meeting.IsSeen ? known.Impulse : default;
        // The solver may name the pair in the opposite order to the stored one, so the contact is
        // turned to keep Own the same throughout.
        if (!meeting.IsSeen || seen.RelativeVelocity.Length() > known.RelativeVelocity.Length())
            meeting.Contact = (known.Own == a ? seen : seen.Reversed) with { Impulse = impulse };
        meeting.IsSeen = true;
    }

    void AfterSolving(SolverContact contact, ContactVelocityConstraint solved)
    {
        var (a, b) = (contact.FixtureA.Collider(), contact.FixtureB.Collider());
        if (!(a.IsHeard || b.IsHeard) || !byPair.TryGetValue(Key(a, b), out var meeting))
            return;

        // The solved impulse acts on B along the normal, so it changes sign when Own is A.
        var normal = solved.normal.ToEngine() * (meeting.Contact.Own == a ? -1 : 1);
        var impulse = meeting.Contact.Impulse;
        // The tangent is the normal turned clockwise: with normal (0, 1), impulses of 3 along it
        // and 0.5 across it add (0.5, 3).
        foreach (var point in solved.points.AsSpan(0, solved.pointCount))
            impulse += normal * point.normalImpulse + new Vector2(normal.Y, -normal.X) * point.tangentImpulse;
        meeting.Contact = meeting.Contact with { Impulse = impulse };
    }

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Being a class, it is one shared instance in the list and the dictionary, so a change made
    /// through either shows in both.
    /// </summary>
    sealed class Meeting
    {
        public Contact2D Contact { get; set; }
        public bool IsTrigger { get; set; }
        public bool IsNew { get; set; }

        /// <summary>Whether the pair was found together during this step.</summary>
        public bool IsSeen { get; set; }
    }
}
