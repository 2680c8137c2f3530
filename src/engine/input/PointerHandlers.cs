namespace Vorla.Engine;

// A component hears the pointer by implementing these, on an object with a collider or on a UI element.

public interface IPressHandler
{
    /// <summary>A finger went down on the object.</summary>
    void OnPress(Pointer pointer);
}

public interface IReleaseHandler
{
    /// <summary>The finger that pressed the object came up, wherever it is by now.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    /// <summary>The finger that pressed the object came up on it.</summary>
    void OnClick(Pointer pointer);
}

public interface IEnterHandler
{
    /// <summary>A finger went down on the object or slid onto it.</summary>
    void OnEnter(Pointer pointer);
}

public interface IExitHandler
{
    /// <summary>A finger slid off the object or was lifted from it.</summary>
    void OnExit(Pointer pointer);
}

public interface IHoldHandler
{
    /// <summary>Colliders only: every frame from the press to the release, moving or not.</summary>
    void OnHold(Pointer pointer);
}

public interface IOverHandler
{
    /// <summary>Colliders only: every frame in which a finger is on the object.</summary>
    void OnOver(Pointer pointer);
}

/// <summary>UI only: a press that has moved 10 pixels.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer) { }

    /// <summary>Every frame in which the finger moves.</summary>
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelHandler
{
    /// <summary>UI only: the wheel turned over the element; notches are positive away from the user.</summary>
    void OnWheel(Pointer pointer, float notches);
}
