/*
 * Moves between three states: a press in Idle tips the bin open and leads to Ready, a press in
 * Ready sweeps, and Recycling lasts until a timer brings back Ready. OnPress handles presses on
 * the bin, while OnFrame watches for presses elsewhere, which close it. Recycle passes the mouth's
 * position to all Stuff in the scene and to the buddy.
 */
namespace Vorla.RagdollBuddy;

/// <summary>The bin at the right edge: a tap opens it, a second sweeps the room into it and brings the buddy back.</summary>
public sealed class RecycleBin : Component, IPressHandler
{
    const float TurnSeconds = 0.5f;
    const float OpenDegrees = 30;
    const float RecyclingSeconds = 2.5f;
    const float BuddyAwaySeconds = 1;

    [Inject] readonly SimpleAudioManager audioManager = null!;

    Camera cam = null!;
    Collider2D own = null!;

    public required BuddyController buddy { get; init; }
    public required AudioClip[] audioRecycle { get; init; }

    /// <summary>Where swept things go in: the bin's position as far as they are concerned.</summary>
    public required SceneObject mouth { get; init; }

    public RecycleBinState state { get; private set; }

    public void OnPress(Pointer pointer)
    {
        switch (state)
        {
            case RecycleBinState.Idle:
                // The state stays Idle until the turn ends, so a press during that half second
                // starts the turn again instead of sweeping.
                Turn(OpenDegrees).Then(() => state = RecycleBinState.Ready);
                break;
            case RecycleBinState.Ready:
                Recycle();
                break;
        }
    }

    protected override void OnCreated() => (cam, own) = (Camera.Main, Owner.GetBelow<Collider2D>()!);

    protected override void OnStarted()
    {
        var edge = cam.ScreenToWorld(new(Screen.Width, 0)).X;
        Owner.Position = new(edge, Owner.Position.Y, 0);
    }

    protected override void OnFrame()
    {
        if (state != RecycleBinState.Ready || !Input.PointerPressed)
            return;

        // A press on the bin itself is left to OnPress; empty space gives null, which also differs
        // from own and closes the bin.
        if (Physics2D.OverlapPoint(cam.ScreenToWorld(Input.PointerPosition).XY) != own)
        {
            Turn(0);
            state = RecycleBinState.Idle;
        }
    }

    void Recycle()
    {
        var position = mouth.Position with { Z = 0 };
        // Copied to a list first, because recycling can take things out of the scene during the
        // loop.
        foreach (var stuff in Owner.Scene.All<Stuff>().ToList())
            stuff.Recycle(position);
        buddy.Recycle(position.X, position.Y, BuddyAwaySeconds);
        audioManager.PlayerAudio(audioRecycle.NextTake());
        state = RecycleBinState.Recycling;
        After(RecyclingSeconds, () => state = RecycleBinState.Ready);
    }

    Tween Turn(float degrees)
    {
        // Stops a turn still under way, so that opening and closing do not both drive the angle.
        Owner.StopTweens();
        return Owner.TweenLocalAngles(new(0, 0, degrees), TurnSeconds);
    }
}
