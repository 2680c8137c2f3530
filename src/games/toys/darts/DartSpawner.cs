/*
 * Keeps a dart in the player's hand and plays the sounds that darts ask for. The first dart comes
 * on start; after that each thrown dart calls SpawnDart through the static instance, half its
 * lifetime after the throw. The chosen skin is remembered here because the darts themselves are
 * short-lived.
 */
using R3;

namespace Vorla;

/// <summary>Hands the player one dart after another, and plays their sounds.</summary>
public sealed class DartSpawner : Component
{
    const float HitPitchSpread = 0.1f;

    static readonly TimeSpan ApplauseDelay = TimeSpan.FromSeconds(0.5);

    /// <summary>The first live one.</summary>
    public static DartSpawner? instance { get; private set; }

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required Template dartTemplate { get; init; }
    public required SceneObject spawnPos { get; init; }
    public required BalloonMenu menu { get; init; }
    public AudioSource? hitSource { get; init; }
    public AudioSource? applauseSource { get; init; }
    public int CurrentSkinIndex { get; private set; }

    /// <summary>
    /// The dart gets the menu as well as the subscription, since it uses that reference to
    /// unsubscribe when it is destroyed. The index is copied because a new dart has missed earlier
    /// choices.
    /// </summary>
    public void SpawnDart()
    {
        var dart = dartTemplate.Spawn(spawnPos.Position, parent: Owner).Require<Dart>();
        dart.menu = menu;
        menu.OnSwitchBaloon += dart.SwitchSkin;
        dart.adsTriggerManager = adsTriggerManager;
        dart.CurrentSkinIndex = CurrentSkinIndex;
    }

    public void PlayHitSFX()
    {
        // Gives a pitch between 0.9 and 1.1.
        hitSource?.Pitch = 1 + Chance.Range(-HitPitchSpread, HitPitchSpread);
        hitSource?.Play();
    }

    public void PlayApplauseSFX()
    {
        if (applauseSource is not null)
            Observable.Timer(ApplauseDelay, Lifetime).Subscribe(applauseSource, static (_, source) => source.Play());
    }

    protected override void OnCreated()
    {
        // A second spawner destroys its whole object, and the first stays in charge.
        if (instance is null)
            instance = this;
        else
            Owner.Destroy();
    }

    protected override void OnStarted()
    {
        menu.OnSwitchBaloon += index => CurrentSkinIndex = index;
        SpawnDart();
    }

    protected override void OnDestroyed()
    {
        // A duplicate on its way out must not clear the reference to the first.
        if (instance == this)
            instance = null;
    }
}
