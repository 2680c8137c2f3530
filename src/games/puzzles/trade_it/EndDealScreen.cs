using Vorla;

namespace Game21;

/// <summary>A result screen: it sounds as it opens, and the deal buttons rest until the next deal.</summary>
public sealed class EndDealScreen : Component
{
    public required AudioClip _audioClip { get; init; }
    public required DealButton[] _dealButtons { get; init; }

    protected override void OnEnabled()
    {
        SoundManager.Instance.PlayerSound(_audioClip);
        foreach (var button in _dealButtons)
            button.DisableDeal();
    }
}
