/*
 * Joins one slice's animator and mesh to the handler its animation calls, and forwards that
 * handler's two events. SoapPool triggers the break, changes the material and moves the row on
 * when OnDoneRunningAway is raised.
 */
namespace Vorla.Sandcut;

/// <summary>One slice of the bar.</summary>
public sealed class SoapPiece : Component
{
    public required SoapAnimationHandler _animationHandler { get; init; }

    /// <summary>Plays the slice's break; its trigger is "Break".</summary>
    public required Animator Animator { get; init; }

    public required MeshView Renderer { get; init; }

    public event Action? OnDoneFallingDown
    {
        add => _animationHandler.OnDoneFallingDown += value;
        remove => _animationHandler.OnDoneFallingDown -= value;
    }

    public event Action? OnDoneRunningAway
    {
        add => _animationHandler.OnDoneRunningAway += value;
        remove => _animationHandler.OnDoneRunningAway -= value;
    }
}
