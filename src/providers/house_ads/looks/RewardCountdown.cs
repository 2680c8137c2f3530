/*
 * Copies the card's progress to the dial in each late frame. The ring moves all the time, while
 * the texts and the tick change only when the whole number of seconds does.
 */
namespace Vorla.Providers;

/// <summary>Shows how long a card has to stay open for its reward.</summary>
sealed class RewardCountdown : Component
{
    public required AdCard Card { get; init; }
    public required UiImage Ring { get; init; }
    public required UiText Seconds { get; init; }
    public required UiText Caption { get; init; }
    public required SceneObject Tick { get; init; }

    /// <summary>
    /// No count has been shown yet, so the first frame fills in the texts and sets the tick.
    /// </summary>
    int secondsShown = -1;

    protected override void OnLateFrame()
    {
        Ring.FillAmount = Card.SecondsShown / AdCard.RewardSeconds;

        // Rounded up, so 4.2 seconds left reads 5.
        var left = Card.IsRewardEarned ? 0 : (int)MathF.Ceiling(AdCard.RewardSeconds - Card.SecondsShown);
        if (left == secondsShown)
            return;

        secondsShown = left;
        Seconds.Text = left > 0 ? left.ToString() : "";
        Caption.Text = left > 0 ? "Stay for your reward" : "Reward earned!";
        Tick.Active = left == 0;
    }
}
