namespace Vorla;

/// <summary>Throws a random piece of crockery from wherever the player taps.</summary>
public sealed class ObjectShatterController : Component
{
    const float CoolDownSeconds = 0.5f;
    const float PushSeconds = 0.1f;

    readonly Dictionary<int, List<ObjectShatter>> objectShatterDic = [];
    float timer;

    /// <summary>The last one created.</summary>
    public static ObjectShatterController? Instance { get; private set; }

    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Shown for a moment at each impact, to shove the fragments apart.</summary>
    public required SceneObject PushCollider { get; init; }

    /// <summary>One for each kind of thing.</summary>
    public required Template[] Templates { get; init; }

    public required AudioClip[] breakClips { get; init; }

    public void SpawnCollider(Vector3 point)
    {
        SoundManager.Instance.PlayerSound(breakClips.NextTake());
        PushCollider.Position = point;
        PushCollider.Active = true;
        Run(waitHide());
    }

    public IEnumerator<Wait> waitHide()
    {
        yield return Wait.Seconds(PushSeconds);
        PushCollider.Active = false;
    }

    /// <summary>A thing of that kind that is free to be thrown again, if there is one.</summary>
    public ObjectShatter? GetObjectSpawn(int key) =>
        objectShatterDic.GetValueOrDefault(key)?.Find(thing => !thing.Owner.Active);

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (adsTriggerManager.waitingForInput || !Input.PointerPressed)
            return;

        adsTriggerManager.TriggerContinueScreen();
        if (timer <= CoolDownSeconds)
            return;

        timer = 0;
        if (Physics.Raycast(Camera.Main.RayThrough(Input.PointerPosition), out var hit))
            Throw(Chance.Range(0, Templates.Length), hit.Point);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    void Throw(int kind, Vector3 from)
    {
        var thing = GetObjectSpawn(kind) ?? Make(kind);
        thing.Owner.Position = from;
        thing.Owner.Active = true;
        thing.isMove = true;
    }

    ObjectShatter Make(int kind)
    {
        var thing = Templates[kind].Spawn(Owner).Require<ObjectShatter>();
        objectShatterDic.TryAdd(kind, []);
        objectShatterDic[kind].Add(thing);
        return thing;
    }
}
