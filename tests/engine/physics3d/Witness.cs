/*
 * Keeps a log of the physics callbacks of the object it is added to, for tests to read afterwards.
 * Beginnings and endings become lines in Heard, in the order in which they arrive, while stays are
 * only counted, contacts and triggers together.
 */
namespace Vorla.Tests.Physics3D;

/// <summary>Writes down the contacts and triggers of its object.</summary>
sealed class Witness : Component, IContactEnterHandler, IContactStayHandler, IContactExitHandler,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    public List<string> Heard { get; } = [];
    public List<Contact> Hits { get; } = [];
    public List<Collider> Entered { get; } = [];
    public int Stays { get; private set; }

    public void OnContactEnter(Contact contact)
    {
        Hits.Add(contact);
        Heard.Add($"hit {contact.Other.Owner.Name}");
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactExit(Collider other) => Heard.Add($"part {other.Owner.Name}");

    public void OnTriggerEnter(Collider other)
    {
        Entered.Add(other);
        Heard.Add($"enter {other.Owner.Name}");
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");
}
