namespace Vorla.RagdollBuddy;

/// <summary>Puts a mace in the hand that lands in open air, one mace at a time.</summary>
public sealed class MaceHandler : StuffHandler
{
    const float RayLength = 500;

    Camera cam = null!;

    public required Template maceTemplate { get; init; }

    /// <summary>What a finger must not land on to get a mace: the room's fluid is left out.</summary>
    public LayerMask solidLayers { get; init; }

    public Mace? CurMace { get; private set; }

    protected override void OnCreated() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (CurMace is { Owner.IsActive: true })
            return;

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began
                || Physics2D.Under(cam.RayThrough(touch.Position), RayLength, solidLayers) is not null
                || UiEvents.IsOverUi(touch.Id))
            {
                continue;
            }

            var point = cam.ScreenToWorld(touch.Position) with { Z = 0 };
            CurMace = Pool.Spawn(maceTemplate, point).Require<Mace>();
            CurMace.OnBeginTouch(touch);
        }
    }
}
