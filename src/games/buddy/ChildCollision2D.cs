namespace Vorla;

/// <summary>Passes the contacts of its object to whoever listens, such as the mace that owns the striking head.</summary>
public sealed class ChildCollision2D : Component, IContactEnterHandler2D, IContactExitHandler2D
{
    public event Action<Contact2D>? ContactEntered;
    public event Action<Contact2D>? ContactExited;

    public void OnContactEnter(Contact2D contact) => ContactEntered?.Invoke(contact);

    public void OnContactExit(Contact2D contact) => ContactExited?.Invoke(contact);
}
