/*
 * Follows the touches each frame: one that begins lights its slot's trail, a move drags it, and an
 * end puts out the trails and plays the explosion there. A slot is a place in the touch list, and
 * ChangeVFX fills the slots and the explosion from one entry of fireworkVFX. While the ad manager
 * waits for input, touches are ignored, and trails, whistle and explosion are stopped. isHold
 * links the steps: trails move only while it is set.
 */
namespace Vorla;

/// <summary>Fingers draw glowing trails, and lifting one sets off a firework there.</summary>
public sealed class FireworkManager : Component
{
    public const int TrailSlots = 5;

    const int BuzzMilliseconds = 100;

    /// <summary>
    /// Set by a touch that begins off the UI, and cleared for all fingers at once by LetGo.
    /// </summary>
    bool isHold;

    /// <summary>Raised with the world point of each explosion.</summary>
    public event Action<Vector3>? Exploded;

    public required FireworkVFX[] fireworkVFX { get; init; }

    /// <summary>The trails' whistle.</summary>
    public required AudioSource audioSource { get; init; }

    public required AudioSource explosionSource { get; init; }
    public required AudioClip[] explodeSFX { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    public ParticleEmitter currentExplosionVFX { get; private set; } = null!;
    public ParticleEmitter?[] currentTrailFX { get; } = new ParticleEmitter?[TrailSlots];

    public static bool IsPointerOverUIElement() => UiEvents.IsPointerOverUi;

    public void ChangeVFX(int index)
    {
        // A trail that lost its slot while burning could never be put out.
        StopTrails();
        // An index out of range falls back to the first entry, so there must be one.
        var (explosion, trails) = fireworkVFX[index >= 0 && index < fireworkVFX.Length ? index : 0];
        currentExplosionVFX = explosion;
        Array.Copy(trails, currentTrailFX, Math.Min(trails.Length, TrailSlots));
    }

    public void OnTouchBegin(Vector2 position, int slot)
    {
        if (slot is < 0 or >= TrailSlots || IsPointerOverUIElement())
            return;

        // This must come before OnTouchMove, which does nothing without a hold.
        isHold = true;
        OnTouchMove(position, slot);
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    public void OnTouchMove(Vector2 position, int slot)
    {
        if (slot is < 0 or >= TrailSlots || !isHold || currentTrailFX[slot] is not { } trail)
            return;

        trail.Owner.Position = WorldPoint(position);
        if (!trail.IsPlaying)
            trail.Play();
    }

    public void OnTouchEnd(Vector2 position)
    {
        if (adsTriggerManager.waitingForInput)
            Pause();
        else if (!IsPointerOverUIElement())
            Explode(WorldPoint(position));
    }

    /// <summary>
    /// Called anew in each frame of a wait, so it must be harmless to repeat.
    /// </summary>
    public void Pause()
    {
        LetGo();
        currentExplosionVFX.Stop();
        explosionSource.Stop();
    }

    /// <summary>
    /// Until this runs, currentExplosionVFX is null, which Pause and Explode can't take.
    /// </summary>
    protected override void OnStarted() => ChangeVFX(0);

    protected override void OnFrame()
    {
        if (adsTriggerManager.waitingForInput)
        {
            Pause();
            return;
        }

        // If this call begins a wait, the touches below are still followed for this frame;
        // OnTouchEnd therefore checks the flag itself.
        if (Input.PointerPressed)
            adsTriggerManager.TriggerContinueScreen();

        var touches = Input.Touches;
        for (var i = 0; i < touches.Length; i++)
            Follow(touches[i], i);

        // The last finger was cancelled, or lifted over a button.
        if (isHold && touches.IsEmpty)
            LetGo();
    }

    static Vector3 WorldPoint(Vector2 position) => Camera.Main.ScreenToWorld(position).XY.WithZ();

    void Follow(Touch touch, int slot)
    {
        if (touch.Phase == TouchPhase.Began)
            OnTouchBegin(touch.Position, slot);
        else if (touch.Phase == TouchPhase.Moved)
            OnTouchMove(touch.Position, slot);
        else if (touch.Phase == TouchPhase.Ended)
            OnTouchEnd(touch.Position);
    }

    void Explode(Vector3 point)
    {
        // Lifting one finger ends the hold for the rest too; they draw again only after a new
        // touch begins.
        LetGo();
        currentExplosionVFX.Owner.Position = point;
        currentExplosionVFX.Play();
        explosionSource.PlayOnce(explodeSFX.NextTake());
        Vibration.Vibrate(BuzzMilliseconds);
        Exploded?.Invoke(point);
    }

    void LetGo()
    {
        isHold = false;
        StopTrails();
        audioSource.Stop();
    }

    void StopTrails()
    {
        foreach (var trail in currentTrailFX)
            trail?.Stop();
    }
}
