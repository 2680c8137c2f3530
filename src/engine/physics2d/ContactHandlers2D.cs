namespace Vorla.Engine;

// Each of these reaches the running components of the collider's object and of its body's object.

/// <summary>Called after the physics step in which two solids, one of them free to move, begin to touch.</summary>
public interface IContactEnterHandler2D
{
    void OnContactEnter(Contact2D contact);
}

/// <summary>Called after every later step in which they still touch, unless they sleep.</summary>
public interface IContactStayHandler2D
{
    void OnContactStay(Contact2D contact);
}

/// <summary>Called with their last contact once they have parted, or one of them was switched off.</summary>
public interface IContactExitHandler2D
{
    void OnContactExit(Contact2D contact);
}

/// <summary>Called on both sides when a collider meets a trigger. One of the two needs a <see cref="Body2D"/>.</summary>
public interface ITriggerEnterHandler2D
{
    void OnTriggerEnter(Collider2D other);
}

/// <summary>Called on both sides after every later physics step that leaves them overlapping.</summary>
public interface ITriggerStayHandler2D
{
    void OnTriggerStay(Collider2D other);
}

/// <summary>Called on both sides once they have parted, or one of them was switched off.</summary>
public interface ITriggerExitHandler2D
{
    void OnTriggerExit(Collider2D other);
}
