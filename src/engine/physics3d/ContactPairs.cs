/*
 * Gathers the solver's findings, point by point, into one entry for two colliders, then turns the
 * entries into enter, stay and exit calls. Add marks an entry as seen while a step is being
 * solved; Report runs after it, reads the marks and resets them for the next step. The dictionary
 * holds each entry's index in the list, so code that moves an entry must correct both.
 */
using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>Sums a step's contacts for each two colliders, and tells the game which began, went on and ended.</summary>
sealed class ContactPairs
{
    readonly Dictionary<(int, int), int> places = [];
    readonly List<Pair> pairs = [];

    public bool Touch(Collider a, Collider b) => places.ContainsKey(KeyOf(a, b));

    /// <summary>Adds what one solver pass found at one point.</summary>
    public void Add(Collider own, Collider other, Vector3 point, Vector3 normal, float impulse, int pass)
    {
        if (places.TryAdd(KeyOf(own, other), pairs.Count))
            pairs.Add(new Pair { IsNew = true });

        // This refers straight into the list's storage, so nothing may be added to the list while
        // it is in use.
        ref var pair = ref CollectionsMarshal.AsSpan(pairs)[places[KeyOf(own, other)]];
        // A later call may name the two the other way round; the entry keeps the sides of the
        // step's first call, so the normal is turned to match.
        if (pair.IsSeen && pair.Contact.Own != own)
            normal = -normal;
        // The first finding of a step starts the contact afresh, which drops the last step's
        // points and impulse.
        if (!pair.IsSeen)
        {
            var approach = (other.Body?.Velocity ?? default) - (own.Body?.Velocity ?? default);
            pair.Contact = new Contact { Own = own, Other = other, Normal = normal, RelativeVelocity = approach };
            (pair.IsSeen, pair.FirstPass) = (true, pass);
        }

        // Later passes add impulse but no points, so one touch found again does not use up the
        // four places.
        if (pass == pair.FirstPass)
            pair.Contact.AddPoint(point);
        pair.Contact.Impulse += normal * impulse;
    }

    public void Report()
    {
        // Going backwards, the entry that RemoveAt moves into the gap is one already dealt with.
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            var pair = pairs[i];
            var (a, b) = (pair.Contact.Own, pair.Contact.Other);
            // The marks are reset before any handler runs, while the local copy still holds the
            // old ones.
            pairs[i] = pair with { IsNew = false, IsSeen = false };
            if (pair.IsSeen && pair.IsNew)
            {
                Tell<IContactEnterHandler>(pair.Contact, static (handler, contact) => handler.OnContactEnter(contact));
            }
            else if (pair.IsSeen)
            {
                Tell<IContactStayHandler>(pair.Contact, static (handler, contact) => handler.OnContactStay(contact));
            }
            else if (!SleepTogether(a, b))
            {
                RemoveAt(i);
                Tell<IContactExitHandler>(pair.Contact, static (handler, contact) => handler.OnContactExit(contact.Other));
            }
        }
    }

    public void Clear()
    {
        places.Clear();
        pairs.Clear();
    }

    static (int, int) KeyOf(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    // The solver's word counts here: the game may have asked for a waking that comes only with the next step.
    static bool SleepTogether(Collider a, Collider b) =>
        a.IsRunning && b.IsRunning && (a.Body?.Rig is { IsAsleep: true } || b.Body?.Rig is { IsAsleep: true });

    static void Tell<THandler>(in Contact contact, Action<THandler, Contact> call) where THandler : class
    {
        contact.Own.Notify(contact, call);
        contact.Other.Notify(contact.Mirrored, call);
    }

    void RemoveAt(int place)
    {
        var (gone, last) = (pairs[place].Contact, pairs[^1]);
        pairs[place] = last;
        // With three entries and place 1 going, entry 2 takes index 1. This comes before the
        // removal of the old key, so that when the last entry itself goes, its key goes too.
        places[KeyOf(last.Contact.Own, last.Contact.Other)] = place;
        places.Remove(KeyOf(gone.Own, gone.Other));
        pairs.RemoveAt(pairs.Count - 1);
    }

    struct Pair
    {
        public Contact Contact;
        public bool IsNew;
        public bool IsSeen;
        public int FirstPass;
    }
}
