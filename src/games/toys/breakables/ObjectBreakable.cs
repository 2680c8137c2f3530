/*
 * Carries a thing from the pointer to its end. A press starts the drag, release makes the body
 * fall, and contact then decides: a BreakPlane shatters it at once, a BreakZone after a short
 * grind. Both ways destroy the thing and clear the manager's IsObjectSpawn flag. Fragments carry
 * this component too, but for them it only sets a time to vanish.
 */
namespace Vorla;

/// <summary>A thing that follows the finger, falls when let go, and breaks on the crusher.</summary>
public sealed class ObjectBreakable : Component, IContactEnterHandler
{
    public const string BreakPlane = "BreakPlane";
    public const string BreakZone = "BreakZone";

    public static readonly Vector3 RestingPlace = new(0.2f, 2.26f, 0);

    const float FragmentSeconds = 2;
    const float LeastGrindSeconds = 0.5f;
    const float MostGrindSeconds = 1;

    AdsTriggerManager adsTriggerManager = null!;
    Camera _cameraMain = null!;
    Collider _collider = null!;
    Shatterable _shatterTool = null!;
    Vector3 _lastPosition;
    float _count;
    bool _isDrop;
    bool _isClicked;
    bool _hasPlayedBrokenSound;

    /// <summary>Raised when the rollers first get hold of it.</summary>
    public event Action? Caught;

    /// <summary>The surfaces that it follows while dragged.</summary>
    public required LayerMask _raycastMask { get; init; }

    public void HoldAndDragObject()
    {
        // Remembers that a press has happened since this thing appeared, so a pointer still held
        // down from the last drag does not grab the new one.
        _isClicked |= Input.PointerPressed;
        if (_isDrop || !_isClicked)
            return;

        if (Input.PointerHeld)
            PerformRaycast();
        if (Input.PointerReleased)
            (_isDrop, _collider.Body!.Kinematic) = (true, false);
    }

    public void PerformRaycast()
    {
        // When the pointer leaves the drag surface the thing waits at the last point found, which
        // is RestingPlace until the first hit.
        if (Physics.Raycast(_cameraMain.RayThrough(Input.PointerPosition), out var hit, layers: _raycastMask))
            _lastPosition = hit.Point;
        Owner.Position = _lastPosition;
    }

    public void OnContactEnter(Contact contact)
    {
        if (_shatterTool.generation != 1)
            return;

        if (contact.Other.Owner.Tag == BreakPlane)
        {
            // A thing that the rollers already caught has made its sound, so it is not played
            // twice.
            if (!_hasPlayedBrokenSound)
                BoxSoundPlayer.Instance?.PlayCollisionSound();
            ShatterOnContact(contact);
            AllowObjectToSpawn();
        }
        else if (contact.Other.Owner.Tag == BreakZone && !_hasPlayedBrokenSound)
        {
            BoxSoundPlayer.Instance?.PlayCollisionSound();
            // The flag also keeps later touches, such as that of the second roller, from starting
            // another countdown.
            _hasPlayedBrokenSound = true;
            Caught?.Invoke();
            Run(CountBeforeShatter(contact));
        }
    }

    public void ShatterOnContact(Contact contact)
    {
        adsTriggerManager.TriggerContinueScreen();
        // Shattering has to come before the destruction below, as it needs the object that is
        // about to go.
        contact.Own.Owner.Get<Shatterable>()?.Shatter(contact.Point);
        Enabled = false;

        // Every thing is made anew, so a broken one would only pile up.
        Owner.Destroy();
    }

    public void AllowObjectToSpawn() => ObjectManager.Instance?.IsObjectSpawn = false;

    public IEnumerator<Wait> CountBeforeShatter(Contact contact)
    {
        // The wait was drawn when the thing was created, between half a second and one second.
        yield return Wait.Seconds(_count);
        ShatterOnContact(contact);
        AllowObjectToSpawn();
    }

    protected override void OnCreated()
    {
        // Needs a live ObjectManager, and a collider and a Shatterable already on the owner, so
        // this component is added after them.
        adsTriggerManager = ObjectManager.Instance!.adsTriggerManager;
        _cameraMain = Camera.Main;
        _collider = Owner.Require<Collider>();
        _shatterTool = Owner.Require<Shatterable>();
        if (_shatterTool.generation != 1)
        {
            Owner.DestroyAfter(FragmentSeconds);
            Enabled = false;
        }

        _lastPosition = RestingPlace;
        _count = Chance.Range(LeastGrindSeconds, MostGrindSeconds);
    }

    protected override void OnFrame() => HoldAndDragObject();
}
