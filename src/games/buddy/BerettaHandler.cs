namespace Vorla.RagdollBuddy;

/// <summary>Gives every finger that lands in open air a pistol that aims at the buddy and fires as it moves.</summary>
public sealed class BerettaHandler : StuffHandler
{
    const float RayLength = 1000;

    readonly Dictionary<int, Beretta> dicBeretta = [];

    [Inject] readonly BuddyController buddy = null!;

    [Inject] readonly SimpleAudioManager audioManager = null!;
    Camera cam = null!;

    public required Template berettaTemplate { get; init; }
    public required AudioClip[] audioInitBeretta { get; init; }

    /// <summary>What a finger must not land on to get a pistol: the room's fluid is left out.</summary>
    public LayerMask solidLayers { get; init; }

    public IReadOnlyDictionary<int, Beretta> Pistols => dicBeretta;

    public override void Disable()
    {
        base.Disable();
        RemoveAllBeretta();
    }

    public void RemoveAllBeretta()
    {
        if (dicBeretta.Count == 0)
            return;

        foreach (var beretta in dicBeretta.Values)
        {
            beretta.StopShoot();
            Pool.Despawn(beretta.Owner);
        }

        dicBeretta.Clear();
    }

    public bool IsPointerIntersect(Vector3 pointerPos) =>
        Physics2D.Under(cam.RayThrough(pointerPos.XY), RayLength, solidLayers) is not null;

    protected override void OnCreated() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (TouchManager.TouchCount <= 0)
        {
            RemoveAllBeretta();
            return;
        }

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began
                && !IsPointerIntersect(touch.Position.WithZ())
                && !UiEvents.IsOverUi(touch.Id))
            {
                Arm(touch);
            }
            else if (dicBeretta.TryGetValue(touch.Id, out var beretta))
            {
                beretta.UpdateBehavior(touch);
                if (touch.IsOver)
                {
                    Pool.Despawn(beretta.Owner);
                    dicBeretta.Remove(touch.Id);
                }
            }
        }
    }

    void Arm(Touch touch)
    {
        // A finger whose end went unseen must not leave its old pistol firing on its own.
        if (dicBeretta.Remove(touch.Id, out var earlier))
        {
            earlier.StopShoot();
            Pool.Despawn(earlier.Owner);
        }

        var point = cam.ScreenToWorld(touch.Position) with { Z = 0 };
        var aim = buddy.Body.Owner.Position;
        var direction = new Vector3(aim.X - point.X, aim.Y - point.Y, aim.Z).Normalized;
        var beretta = Pool.Spawn(berettaTemplate, point).Require<Beretta>();
        beretta.Init(touch.Id, direction);
        dicBeretta[touch.Id] = beretta;
        audioManager.PlayerAudio(audioInitBeretta.NextTake());
    }
}
