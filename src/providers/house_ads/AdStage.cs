namespace Vorla.Providers;

/// <summary>Where all house ads appear. It picks the games in turn, and shows one card at a time.</summary>
sealed class AdStage(IEnumerable<PromotedGame> promoted) : Component
{
    public static readonly AdError NothingToPromote = new(AdErrorCode.NoFill, "There is no game to promote.");

    readonly Queue<Action> waiting = [];
    PromotedGame[]? games;
    int turn;

    public event Action<AppState>? AppStateChanged;

    public bool IsCovered { get; private set; }

    public bool IsBannerInView => !IsCovered && !App.Current.IsPaused;

    public void NextFrame(Action work)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            work();
        }
    }

    /// <summary>The next game in turn, passing over the one being played. Null if there are none.</summary>
    public PromotedGame? NextGame()
    {
        if (games is null)
        {
            games = [.. promoted];
            turn = Chance.Range(0, games.Length);
        }

        if (games.Length == 0)
            return null;

        if (games[++turn % games.Length].SceneName == Scenes.Active.Name)
            turn++;

        return games[turn % games.Length];
    }

    /// <summary>Covers the game with a card, now or when the cards before it have been closed.</summary>
    public void Present(Action<AdCard> dress, Action? shown = null, Action? rewarded = null, Action? closed = null)
    {
        if (IsCovered)
        {
            waiting.Enqueue(() => Present(dress, shown, rewarded, closed));
            return;
        }

        Cover(true);
        var card = new AdCard { Rewarded = rewarded, Closed = Uncover };
        SceneObject.Assemble(() => dress(Owner.Child("Ad Card").Add(card)));
        shown?.Invoke();

        void Uncover()
        {
            Cover(false);
            closed?.Invoke();
            if (!IsCovered && waiting.TryDequeue(out var presentNext))
                presentNext();
        }
    }

    protected override void OnAppPaused(bool paused) =>
        AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);

    void Cover(bool covered)
    {
        IsCovered = covered;
        Input.IsCaptured = covered;
        Clock.IsHeld = covered;
    }
}
