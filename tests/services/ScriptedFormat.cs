/*
 * Stands in for an ad provider's format, so that tests decide when an ad loads, fails, is shown,
 * earns or closes. The game calls Load, Show and SetOption, which note their arguments or the time
 * in public lists. The test calls Fill, Reward, Hide and the like, which raise the matching event
 * at once on the caller's thread.
 */
namespace Vorla.Tests.Services;

/// <summary>One kind of ad that does nothing until the test says so, and notes what it was asked.</summary>
sealed class ScriptedFormat : IRewardedAds, IBannerAds
{
    public static readonly AdInfo Ad = new()
    {
        UnitId = "unit",
        Format = "format",
        Network = "network",
        NetworkPlacement = "slot",
        Placement = "place",
        CreativeId = "creative",
        Revenue = 0.25,
        RevenuePrecision = "exact",
        Waterfall = new Waterfall("ad's", "ad's test", 120),
    };

    /// <summary>
    /// Its waterfall differs from the one in Ad, so a test can tell which of the two was reported.
    /// </summary>
    static readonly AdError Error = new(AdErrorCode.NoFill, "no {0} today")
    {
        NetworkMessage = "sold out",
        LoadFailureDetails = "asked 3",
        Waterfall = new Waterfall("main", "control", 250),
    };

    /// <summary>
    /// Set by Fill and cleared by the Show that takes a placement. A failure leaves it as it was.
    /// </summary>
    bool isReady;

    public event Action<string, AdInfo>? Loaded, Paid, Displayed, Hidden;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardEarned;

    public List<float> LoadTimes { get; } = [];
    public List<string?> Shows { get; } = [];
    public Dictionary<string, string> Options { get; } = [];

    /// <summary>What the provider does within a load request, as one that answers from a cache would.</summary>
    public Action? AnswerAtOnce { get; set; }

    public void Load(string unitId)
    {
        // The time is noted before the answer, because an answer given at once may lead to another
        // Load inside this call.
        LoadTimes.Add(Clock.Now);
        AnswerAtOnce?.Invoke();
    }

    public bool IsReady(string unitId) => isReady;

    public void Show(string unitId, string? placement)
    {
        isReady = false;
        Shows.Add(placement);
    }

    public void CreateAtBottom(string unitId) { }

    public void SetOption(string unitId, string key, string value) => Options[key] = value;

    /// <summary>
    /// The banner's show notes the unit and leaves isReady alone, unlike the one above, which uses
    /// up the ad and notes the placement.
    /// </summary>
    public void Show(string unitId) => Shows.Add(unitId);

    public void Fill()
    {
        // Set before the event, so that a handler that asks IsReady or shows the ad at once finds
        // it ready.
        isReady = true;
        Loaded?.Invoke(Ad.UnitId, Ad);
    }

    public void FailToLoad() => LoadFailed?.Invoke(Ad.UnitId, Error);

    public void Display() => Displayed?.Invoke(Ad.UnitId, Ad);

    /// <summary>
    /// Changes only the code in a copy, so the error keeps its own waterfall while the ad passed
    /// beside it has another.
    /// </summary>
    public void FailToDisplay() => DisplayFailed?.Invoke(Ad.UnitId, Error with { Code = (AdErrorCode)77 }, Ad);

    public void Pay() => Paid?.Invoke(Ad.UnitId, Ad);

    public void Reward() => RewardEarned?.Invoke(Ad.UnitId, new AdReward("coins", 3), Ad);

    public void Hide() => Hidden?.Invoke(Ad.UnitId, Ad);
}
