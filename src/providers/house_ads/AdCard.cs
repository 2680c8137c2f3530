namespace Vorla.Providers;

/// <summary>A full-screen card. It can always be closed; one that offers a reward gives it after a countdown.</summary>
public sealed class AdCard : Component
{
    public const float RewardSeconds = 5;

    /// <summary>The card that covers the game now, if any.</summary>
    public static AdCard? Showing => Scenes.Lasting.All<AdCard>().FirstOrDefault();

    public bool OffersReward => Rewarded is not null;

    public bool IsRewardEarned { get; private set; }

    /// <summary>How long the player has had the card in view. The game's own time stands still meanwhile.</summary>
    public float SecondsShown { get; private set; }

    internal Action? Rewarded { get; init; }
    internal Action? Closed { get; init; }

    public void Close()
    {
        if (!Owner.Active)
            return;

        Owner.Active = false;
        Owner.Destroy();
        Closed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (App.Current.IsPaused)
            return;

        SecondsShown += Clock.UnscaledDelta;
        if (!OffersReward || IsRewardEarned || SecondsShown < RewardSeconds)
            return;

        IsRewardEarned = true;
        Rewarded?.Invoke();
    }
}
