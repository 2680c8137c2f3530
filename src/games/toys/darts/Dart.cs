namespace Vorla;

/// <summary>Waits for an upward flick, flies, and sticks where it hits.</summary>
public sealed class Dart : Component, IContactEnterHandler, ITriggerEnterHandler
{
    public const string Bullseye = "Bullseye";

    const long HitBuzzMilliseconds = 100;

    Body rb = null!;
    Collider col = null!;
    Vector2 startPos;
    Vector2 endPos;

    // A touch that began before the dart appeared is no flick of its.
    float touchTimeStart = float.NegativeInfinity;
    float touchTimeFinish;
    float timeInterval;
    bool triggerThrow;

    public event Action? Thrown;
    public event Action? Stuck;

    /// <summary>The longest touch that still throws, in seconds.</summary>
    public float maxReleaseTime { get; init; } = 2;

    /// <summary>The impulse of a flick without height.</summary>
    public required Vector3 minForce { get; init; }

    /// <summary>The impulse of a flick as tall as the screen.</summary>
    public required Vector3 maxForce { get; init; }

    /// <summary>The seconds from the throw until it is gone; the next dart comes after half of them.</summary>
    public required float lifeTime { get; init; }

    public required SceneObject[] skins { get; init; }
    public AdsTriggerManager adsTriggerManager { get; set; } = null!;
    public BalloonMenu? menu { get; set; }
    public int CurrentSkinIndex { get; set; }
    public bool hasThrown { get; private set; }

    public void SwitchSkin(int index) => CurrentSkinIndex = index;

    public void ApplyThrowForce()
    {
        (triggerThrow, hasThrown, rb.Kinematic) = (false, true, false);
        var flick = endPos - startPos;
        rb.AddForce(Vector3.Mix(minForce, maxForce, flick.Y / Screen.Height), ForceKind.Impulse);
        rb.AddForce(Vector3.Right * flick.X);
        Thrown?.Invoke();
    }

    public void SpawnNewDart() => DartSpawner.instance?.SpawnDart();

    public void OnContactEnter(Contact contact)
    {
        adsTriggerManager.TriggerContinueScreen();
        rb.Kinematic = true;
        col.Enabled = false;

        // One step carries it well past the surface.
        Owner.Position = contact.Point with { Z = contact.Other.Bounds.Min.Z };
        DartSpawner.instance?.PlayHitSFX();
        Vibration.Vibrate(HitBuzzMilliseconds);
        Stuck?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Bullseye)
            DartSpawner.instance?.PlayApplauseSFX();
    }

    protected override void OnStarted()
    {
        rb = Owner.Require<Body>();
        col = Owner.Require<Collider>();
        ShowSkin();
    }

    protected override void OnFrame()
    {
        // A finger that has been lifted from the menu must not hold its choice back.
        if (TouchManager.Touching && TouchManager.IsPointerOverUIObject())
            return;

        ShowSkin();
        if (adsTriggerManager.waitingForInput || Input.Touches is not [var touch, ..])
            return;

        if (touch.Phase == TouchPhase.Began)
            (touchTimeStart, startPos) = (Clock.Now, touch.Position);
        if (hasThrown || touch.Phase != TouchPhase.Ended)
            return;

        (touchTimeFinish, endPos) = (Clock.Now, touch.Position);
        timeInterval = touchTimeFinish - touchTimeStart;
        triggerThrow |= timeInterval <= maxReleaseTime && endPos.Y >= startPos.Y;
    }

    protected override void OnPhysicsStep()
    {
        if (!triggerThrow || hasThrown)
            return;

        ApplyThrowForce();
        After(lifeTime / 2, SpawnNewDart);
        Owner.DestroyAfter(lifeTime);
    }

    protected override void OnDestroyed() => menu?.OnSwitchBaloon -= SwitchSkin;

    void ShowSkin()
    {
        for (var i = 0; i < skins.Length; i++)
            skins[i].Active = i == CurrentSkinIndex;
    }
}
