/*
 * Switches the screens of a round as clicks and results come in. A click on start hides the menu
 * and runs the count-down, whose end is announced by OnCountDownDone. A win or a loss then shows
 * its word for a while and brings the start button back.
 */
namespace Vorla.FindTheDifferences;

/// <summary>The hidden-object game's screens: the start button, the count-down and the word at the end.</summary>
public sealed class MainCanvas : Component
{
    const float EndSeconds = 5;

    public required UiText txtGameEnd { get; init; }
    public required UiText txtTime { get; init; }
    public required SceneObject imgBG { get; init; }
    public required SceneObject btnStart { get; init; }

    public float WaitTime { get; set; }

    public event Action? OnStartClicked;
    public event Action? OnCountDownDone;

    public void OnBtnStartClicked()
    {
        imgBG.Active = false;
        btnStart.Active = false;
        txtTime.Owner.Active = true;
        Run(CountDown());
        OnStartClicked?.Invoke();
    }

    public void ResetUI()
    {
        imgBG.Active = true;
        btnStart.Active = true;
        txtTime.Owner.Active = false;
    }

    public void Handle_OnWinGame() => ShowEnd("Win game");

    public void Handle_OnLooseGame() => ShowEnd("Loser!");

    IEnumerator<Wait> CountDown()
    {
        var count = WaitTime;
        txtTime.Text = count.ToString();
        // A wait of 5 takes five passes of one second each; a wait of 0 skips the loop and ends at
        // once.
        while (count > 0)
        {
            count -= 1;
            txtTime.Text = count.ToString();
            yield return Wait.RealSeconds(1);
        }

        txtTime.Owner.Active = false;
        OnCountDownDone?.Invoke();
    }

    void ShowEnd(string words)
    {
        txtGameEnd.Text = words;
        txtGameEnd.Owner.Active = true;
        Run(HideEnd());
    }

    IEnumerator<Wait> HideEnd()
    {
        yield return Wait.RealSeconds(EndSeconds);
        txtGameEnd.Owner.Active = false;
        // The start button, hidden since the click, comes back only now that the word is gone.
        ResetUI();
    }
}
