/*
 * Runs one full-screen ad slot. Load picks a game a frame later and holds it; Show takes the held
 * game, hands a card to the stage and turns the card's callbacks into events. Both share the
 * fields from which State is worked out. A show uses up its game, so Load has to run again before
 * the next one.
 */
namespace Vorla.Providers;

/// <summary>The interstitials or the rewarded ads: one card at a time, which has to be loaded before it shows.</summary>
sealed class HouseFullScreenAds(AdStage stage, string format, bool rewards) : IRewardedAds
{
    static readonly AdReward Reward = new("unlock", 1);

    PromotedGame? loaded;
    bool isLoading;
    bool isShowing;
    int loads;
    int impressions;

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Paid;
    public event Action<string, AdReward, AdInfo>? RewardEarned;
    public event Action<string, AdInfo>? Hidden;

    public UnitStatus Status => new(State, loads, impressions);

    /// <summary>
    /// The order matters: a game loaded during a show stays hidden behind Showing, so IsReady is
    /// false until the card closes.
    /// </summary>
    UnitState State =>
        isShowing ? UnitState.Showing
        : loaded is not null ? UnitState.Ready
        : isLoading ? UnitState.Loading
        : UnitState.Idle;

    public bool IsReady(string unitId) => State == UnitState.Ready;

    public void Load(string unitId)
    {
        isLoading = true;
        stage.NextFrame(() =>
        {
            isLoading = false;
            // A game already held is kept, yet the load still counts and raises Loaded.
            loaded ??= stage.NextGame();
            if (loaded is null)
            {
                LoadFailed?.Invoke(unitId, AdStage.NothingToPromote);
                return;
            }

            loads++;
            Loaded?.Invoke(unitId, HouseAds.Describe(unitId, format, loaded));
        });
    }

    public void Show(string unitId, string? placement)
    {
        if (isShowing || loaded is not { } game)
        {
            var error = new AdError(AdErrorCode.NotLoaded, "No ad is ready.");
            stage.NextFrame(() => DisplayFailed?.Invoke(unitId, error, new AdInfo { UnitId = unitId, Format = format }));
            return;
        }

        // Emptied before the card appears, so that a Load during the show can hold the next game.
        loaded = null;
        isShowing = true;
        var info = HouseAds.Describe(unitId, format, game) with { Placement = placement ?? "" };
        stage.Present(
            card => AdCardLook.Dress(card, game),
            shown: () =>
            {
                impressions++;
                Displayed?.Invoke(unitId, info);
                Paid?.Invoke(unitId, info);
            },
            rewarded: rewards ? () => RewardEarned?.Invoke(unitId, Reward, info) : null,
            closed: () =>
            {
                // Cleared before Hidden is raised, so that a handler can show the next ad at once.
                isShowing = false;
                Hidden?.Invoke(unitId, info);
            });
    }
}
