namespace Vorla.Engine;

// Each of these reaches the running components of the collider's object and of its body's object.

/// <summary>Called after the physics step in which two solids, one of them free to move, begin to touch.</summary>
public interface IContactEnterHandler
{
    void OnContactEnter(Contact contact);
}

/// <summary>Called after every later step in which they still touch, unless they sleep.</summary>
public interface IContactStayHandler
{
    void OnContactStay(Contact contact);
}

/// <summary>Called once they have parted, or one of them was switched off.</summary>
public interface IContactExitHandler
{
    void OnContactExit(Collider other);
}

/// <summary>Called on both sides when a collider meets a trigger. One of the two needs a <see cref="Body"/>.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Called on both sides after every physics step that leaves them overlapping.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}

/// <summary>Called on both sides once they have parted, or one of them was switched off.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
