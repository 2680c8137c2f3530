namespace Vorla.Providers;

/// <summary>The strip along the bottom of the screen, which moves on to another game at each refresh.</summary>
sealed class HouseBanner(AdStage stage) : IBannerAds
{
    const float DefaultRefreshSeconds = 30;

    /// <summary>A remote value of zero must not make the banner flicker and flood the events.</summary>
    const float ShortestRefreshSeconds = 5;

    float refreshSeconds = DefaultRefreshSeconds;
    BannerStrip? strip;
    bool isCycling;
    int impressions;

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Paid;

    public UnitStatus Status => new(impressions > 0 ? UnitState.Showing : UnitState.Idle, impressions, impressions);

    public void CreateAtBottom(string unitId) => strip ??= new BannerStrip(stage.Owner);

    public void SetOption(string unitId, string key, string value)
    {
        if (key == IBannerAds.RefreshSeconds && float.TryParse(value, out var seconds))
            refreshSeconds = MathF.Max(seconds, ShortestRefreshSeconds);
    }

    public void Show(string unitId)
    {
        if (!isCycling)
            stage.Run(Cycle(unitId));
    }

    IEnumerator<Wait> Cycle(string unitId)
    {
        isCycling = true;
        yield return Wait.Frame;

        while (true)
        {
            Refresh(unitId);

            // Nobody sees a banner that is covered or in the background, so that time does not count.
            for (var seen = 0f; seen < refreshSeconds; seen += stage.IsBannerInView ? Clock.UnscaledDelta : 0)
                yield return Wait.Frame;
        }
    }

    void Refresh(string unitId)
    {
        if (stage.NextGame() is not { } game)
        {
            LoadFailed?.Invoke(unitId, AdStage.NothingToPromote);
            return;
        }

        strip?.Show(game);
        impressions++;
        var info = HouseAds.Describe(unitId, "BANNER", game);
        Loaded?.Invoke(unitId, info);
        Paid?.Invoke(unitId, info);
    }
}
