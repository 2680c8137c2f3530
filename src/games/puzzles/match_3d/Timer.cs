/*
 * Takes the frame time off timeLeft while timerOn is set, writes the rest to the text, and on the
 * first frame that finds nothing left raises onTimeOut and switches itself off.
 */
namespace Match3D;

/// <summary>A countdown shown as minutes and seconds, which raises its event when it runs out.</summary>
public sealed class Timer : Component
{
    const float FreezeSeconds = 0.6f;

    public float totalTimeInMinutes { get; set; }
    public float timeLeft { get; set; }
    public bool timerOn { get; set; }
    public required UiText timerText { get; init; }
    public Color freezeColor { get; init; } = Theme.Sky;

    public event Action? onTimeOut;

    public void ResetTimer()
    {
        timerOn = true;
        timeLeft = totalTimeInMinutes * 60;
    }

    public void EnableTimer(bool flag) => timerOn = flag;

    public void AddTime(float seconds) => timeLeft += seconds;

    public void SetTotalTime(float minutes) => totalTimeInMinutes = minutes;

    /// <summary>
    /// Fades the text's colour only; the count runs on unless timerOn is cleared.
    /// </summary>
    public void Freeze(bool flag)
    {
        var from = timerText.Color;
        var to = flag ? freezeColor : Color.White;
        Owner.TweenValue(from, to, FreezeSeconds, color => timerText.Color = color);
    }

    protected override void OnStarted() => ResetTimer();

    protected override void OnFrame()
    {
        if (!timerOn)
            return;

        if (timeLeft > 0)
        {
            timeLeft -= Clock.Delta;
            // The extra second makes the floored figures round up: 59.5 left reads 01 : 00, and 00
            // : 00 appears only when timeLeft drops below zero.
            var shown = timeLeft + 1;
            timerText.Text = $"{MathF.Floor(shown / 60):00} : {MathF.Floor(shown % 60):00}";
            return;
        }

        onTimeOut?.Invoke();
        timeLeft = 0;
        timerOn = false;
    }
}
