/*
 * A press gives the petal a 2D body so that physics takes it, and Recover destroys that body and
 * puts the petal back at the pose recorded in OnStarted.
 */
namespace Vorla;

/// <summary>A petal that falls when pressed. It is attached for as long as it has no body.</summary>
public sealed class Petal : Component, IPressHandler
{
    const float Mass = 0.1f;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    Vector3 rootPos;
    Quaternion rootRot;

    public required AudioClip audioFlower { get; init; }

    public Action? OnPop { get; set; }

    public Body2D? body { get; private set; }

    public bool IsActive => body is null;

    public void OnPress(Pointer pointer) => Pop();

    public void Pop()
    {
        if (!IsActive)
            return;

        audioManager.PlayerAudio(audioFlower);
        body = Owner.Add(new Body2D { Mass = Mass });
        // Runs after body is set, so a handler that looks for active petals no longer finds this
        // one.
        OnPop?.Invoke();
    }

    public void Recover()
    {
        body?.DestroyNow();
        body = null;
        (Owner.Position, Owner.Rotation) = (rootPos, rootRot);
    }

    protected override void OnStarted()
    {
        (rootPos, rootRot) = (Owner.Position, Owner.Rotation);
        Owner.Get<Body2D>()?.DestroyNow();
    }
}
