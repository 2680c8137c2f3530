/*
 * Runs the buddy as a small state machine: the current BuddyState is asked what a blow leads to
 * and what is said, while this component keeps the timers, the voice, the joints and the revival.
 * A hit goes from BodyPart.GetDamage through RaiseGetDamage to the OnGetDamage event, where
 * GetDamage hands it to the state. Death ends in a timer that calls Reincarnate, and the trip to
 * the bin in one that calls ComeBack. OnCreated finds the torso and fills the clip queues; the
 * states exist only from OnStarted on. SetState must come before UpdateEmotion, which picks the
 * face from CurrentState.
 */
using R3;

namespace Vorla.RagdollBuddy;

/// <summary>
/// The buddy as a whole: its parts, its ropes, its mood and its voice, its death and revival, and its trip to the bin.
/// </summary>
public sealed class BuddyController : Component
{
    const float FullFallVolumeSpeed = 12;
    const float QuietestFall = 0.1f;
    const float ChatterSpread = 1;
    const float RevivalSeconds = 6.5f;
    const float IntoBinSeconds = 0.3f;

    /// <summary>
    /// Keyed by the exact state type, so SetState finds only what OnStarted has put in.
    /// </summary>
    readonly Dictionary<Type, BuddyState> stateDic = new(4);

    [Inject] readonly DataManager dataManager = null!;
    [Inject] readonly SimpleAudioManager audioManager = null!;

    public required BuddyEmotionController emotion { get; init; }
    public required DragTarget dragger { get; init; }
    public required SceneObject ropes { get; init; }
    public required JointedTuple[] jointedTuple { get; init; }
    public required List<BodyPart> parts { get; init; }
    public required Buoyancy2D buoyancyEffect { get; init; }

    /// <summary>What keeps the head up; a knocked-out buddy's head lolls.</summary>
    public FixedJoint2D? neck { get; init; }

    public required AudioClip[] audioIdle { get; init; }
    public required AudioClip[] audioWail { get; init; }
    public required AudioClip[] audioYelling { get; init; }
    public required AudioClip[] audioHurtByBeretta { get; init; }
    public required AudioClip[] audioHurtByColoredball { get; init; }
    public required AudioClip[] audioHurtByGrenade { get; init; }
    public required AudioClip[] audioHurtByMace { get; init; }
    public required AudioClip[] audioBuddyFall { get; init; }

    /// <summary>Seconds that a yelling mood lasts once its words are over.</summary>
    public float idleCountDown { get; init; } = 2;

    /// <summary>Seconds between bits of chatter, give or take one.</summary>
    public float speakInterval { get; init; } = 4.5f;

    /// <summary>The torso's centre of mass while knocked out, which lets it flop.</summary>
    public Vector2 FloppyCenter { get; init; } = new(0, 0.2f);

    /// <summary>The torso's centre of mass while awake, low enough that it rights itself.</summary>
    public Vector2 UprightCenter { get; init; } = new(0, -0.38f);

    public float IdleCountDownTime { get; set; }
    /// <summary>
    /// While false, OnPhysicsStep leaves the joint targets alone, so the ropes do not pull against
    /// the tween into the bin.
    /// </summary>
    public bool jointing { get; private set; } = true;

    public SimpleAudioManager AudioManager => audioManager;
    public Routine? SpeakRoutine { get; private set; }
    public Queue<AudioClip> AudioIdleQueue { get; } = new();
    public Queue<AudioClip> AudioWailQueue { get; } = new();
    public Queue<AudioClip> AudioYellingQueue { get; } = new();
    public BuddyBody Body { get; private set; } = null!;
    public BuddyState CurrentState { get; private set; } = null!;
    public UnlockList SkinUnlocked { get; private set; } = null!;

    public bool Drag => dragger.Dragging;
    public BuddyEmotionController Emotion => emotion;
    public IReadOnlyList<BodyPart> Parts => parts;
    public AudioClip[] AudioIdle => audioIdle;
    public AudioClip[] AudioWail => audioWail;
    public AudioClip[] AudioYelling => audioYelling;

    /// <summary>Seconds to the next chatter.</summary>
    public float speakCountDownTime { get; private set; }

    /// <summary>
    /// Checks IsRunning as well as null, so a routine that has stopped but is still referenced does
    /// not block new speech.
    /// </summary>
    bool IsSpeaking => SpeakRoutine is { IsRunning: true };

    /// <summary>Raised by a part for every hit it takes, with the kind of blow.</summary>
    public event Action<BodyPart, DamageType>? OnGetDamage;

    public void RaiseGetDamage(BodyPart part, DamageType type) => OnGetDamage?.Invoke(part, type);

    /// <summary>
    /// Runs after the part has already lowered its CurHP. The state may replace CurrentState during
    /// its own GetDamage, so the tests below look at the state after the blow.
    /// </summary>
    public void GetDamage(BodyPart part, DamageType type)
    {
        // Taken before the state reacts: Die must run on the change into DieState only, or each
        // hit on a dead buddy would start another revival timer.
        var wasDead = CurrentState is DieState;
        CurrentState.GetDamage();
        if (CurrentState is YellingState yelling && !IsSpeaking)
        {
            Speak(yelling.Speaking(type));
            // Restarts the chatter countdown so that idle talk does not follow straight after the
            // cry.
            speakCountDownTime = NextChatter();
        }

        if (!wasDead && CurrentState is DieState)
            Die();
    }

    /// <summary>
    /// One part with a single hit point left keeps the buddy alive; an empty list counts as dead.
    /// </summary>
    public bool IsDie() => !parts.Exists(part => part.CurHP > 0);

    public bool SetState<T>() where T : BuddyState
    {
        // An unregistered type leaves the current state as it was and returns false.
        if (!stateDic.TryGetValue(typeof(T), out var state))
        {
            Log.Warning("Unavailable State");
            return false;
        }

        CurrentState = state;
        return true;
    }

    public void Die()
    {
        buoyancyEffect.Owner.Active = false;
        neck?.Enabled = false;
        Body.Center.UpdateCenterOfMass(FloppyCenter);
        // The buddy is passed in as state, which lets the lambda be static and capture nothing.
        Keep(Observable.Timer(TimeSpan.FromSeconds(RevivalSeconds), Lifetime).Subscribe(this, static (_, buddy) =>
            buddy.Reincarnate()));
    }

    /// <summary>
    /// Undoes Die and refills the hit points where the parts lie; unlike ComeBack, it does not
    /// return them to their rest pose.
    /// </summary>
    public void Reincarnate()
    {
        buoyancyEffect.Owner.Active = true;
        neck?.Enabled = true;
        Body.Center.UpdateCenterOfMass(UprightCenter);
        foreach (var part in parts)
        {
            part.CurHP = part.MaxHP;
            part.HideBruise();
        }

        SetState<IdleState>();
        emotion.UpdateEmotion();
    }

    /// <summary>Sweeps every part into the bin, hides the buddy, and after a while hangs it up again unhurt.</summary>
    public void Recycle(float destinationX, float destinationY, float after)
    {
        // Must precede the tweens, or the next physics step would drag the jointed parts back
        // towards their targets.
        jointing = false;
        ropes.Active = false;
        var sequence = Owner.Sequence();
        foreach (var part in parts)
            sequence.Join(part.Owner.TweenPosition(new(destinationX, destinationY, 0), IntoBinSeconds));

        // The wait starts only after the 0.3 second sweep, so with after = 2 the buddy is back
        // about 2.3 seconds after the call.
        sequence.Then(() =>
        {
            Owner.Active = false;
            Keep(Observable.Timer(TimeSpan.FromSeconds(after), Lifetime).Subscribe(this, static (_, buddy) =>
                buddy.ComeBack()));
        });
    }

    public void ChangeBodySkin(int index) => Body.ChangeSkin(index);

    public void UnlockSkin(int index)
    {
        SkinUnlocked[index] = true;
        dataManager.SaveBodySkinUnlocked(SkinUnlocked);
    }

    public bool IsSkinUnlock(int index) => SkinUnlocked[index];

    /// <summary>The next clip of a shuffled queue, which is shuffled afresh once it runs dry.</summary>
    public AudioClip NextClip(Queue<AudioClip> queue, AudioClip[] clips)
    {
        // Refilling only an empty queue lets each clip of a round play once before any repeats.
        // The array must hold at least one clip, or Dequeue throws.
        if (queue.Count == 0)
            Refill(queue, clips);
        return queue.Dequeue();
    }

    public AudioClip[] HurtClips(DamageType type) => type switch
    {
        DamageType.ByGun => audioHurtByBeretta,
        DamageType.ByMelee => audioHurtByMace,
        DamageType.ByToy => audioHurtByColoredball,
        _ => audioHurtByGrenade,
    };

    protected override void OnCreated()
    {
        foreach (var part in parts)
        {
            // The torso is recognised by its type, so parts must contain a BuddyBody for Body to
            // be set.
            if (part is BuddyBody body)
                Body = body;
            part.OnBodyPartCollide += OnWallHit;
        }

        SkinUnlocked = dataManager.LoadBodySkinUnlocked();
        IdleCountDownTime = idleCountDown;
        speakCountDownTime = NextChatter();
        Refill(AudioIdleQueue, audioIdle);
        Refill(AudioWailQueue, audioWail);
        Refill(AudioYellingQueue, audioYelling);
    }

    protected override void OnStarted()
    {
        stateDic[typeof(IdleState)] = new IdleState(this);
        stateDic[typeof(YellingState)] = new YellingState(this);
        stateDic[typeof(HurtState)] = new HurtState(this);
        stateDic[typeof(DieState)] = new DieState(this);
        SetState<IdleState>();
        emotion.UpdateEmotion();
        // Subscribed last, because GetDamage uses CurrentState, which is null until the SetState
        // above.
        OnGetDamage += GetDamage;
    }

    protected override void OnFrame()
    {
        // Goes on falling during speech, so chatter that comes due meanwhile starts on the first
        // frame after the words end.
        speakCountDownTime -= Clock.Delta;
        if (speakCountDownTime < 0 && !IsSpeaking)
        {
            Speak(CurrentState.Speaking());
            speakCountDownTime = NextChatter();
        }

        if (CurrentState is not YellingState)
            return;

        IdleCountDownTime -= Clock.Delta;
        if (IdleCountDownTime < 0)
        {
            // Refilled before Recover, so a later yelling does not begin with a spent countdown.
            IdleCountDownTime = idleCountDown;
            CurrentState.Recover();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!jointing)
            return;

        foreach (var (target, joint) in jointedTuple)
            joint.Target = target.Position.XY;
    }

    protected override void OnDisabled()
    {
        SpeakRoutine?.Stop();
        SpeakRoutine = null;
    }

    static void Refill(Queue<AudioClip> queue, AudioClip[] clips)
    {
        foreach (var clip in clips.Shuffle())
            queue.Enqueue(clip);
    }

    /// <summary>
    /// With the default interval of 4.5 this gives 3.5 to 5.5 seconds.
    /// </summary>
    float NextChatter() => Chance.Range(speakInterval - ChatterSpread, speakInterval + ChatterSpread);

    void Speak(IEnumerator<Wait> speech) => SpeakRoutine = Run(Spoken(speech));

    /// <summary>
    /// Wraps the speech so that SpeakRoutine is cleared when the words run out by themselves;
    /// OnDisabled covers speech that is cut short.
    /// </summary>
    IEnumerator<Wait> Spoken(IEnumerator<Wait> speech)
    {
        yield return Wait.For(speech);
        SpeakRoutine = null;
    }

    /// <summary>
    /// Wakes the owner and the ropes first, then Recover puts each part back in its rest pose,
    /// stops its body and heals it.
    /// </summary>
    void ComeBack()
    {
        audioManager.PlayerAudio(audioBuddyFall.NextTake(), 1);
        Owner.Active = true;
        jointing = true;
        ropes.Active = true;
        foreach (var part in parts)
            part.Recover();
        SetState<IdleState>();
        emotion.UpdateEmotion();
    }

    void OnWallHit(Contact2D contact)
    {
        if (contact.Other.Owner.Tag != "Cube")
            return;

        // An impact speed of 6 plays at half volume, 12 or more at full; a speed of 1 gives about
        // 0.08 and stays silent.
        var volume = MathF.Min(contact.RelativeVelocity.Length() / FullFallVolumeSpeed, 1);
        if (volume > QuietestFall)
            audioManager.PlayerAudio(audioBuddyFall.NextTake(), volume);
    }
}
