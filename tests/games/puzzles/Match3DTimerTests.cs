/*
 * Runs the countdown on a bare canvas and checks its text, added time and single time-out.
 */
using Vorla.Art;

namespace Vorla.Tests.Games.Puzzles;

public sealed class Match3DTimerTests
{
    [Fact]
    public void The_countdown_shows_minutes_and_seconds_and_runs_out_once()
    {
        using var app = new TestApp();
        var text = UiCanvas.Create("Canvas").Label("Time", "", UiRect.Fill());
        var timer = text.Owner.Add(new Match3D.Timer { timerText = text, totalTimeInMinutes = 1.5f });
        var timeOuts = 0;
        timer.onTimeOut += () => timeOuts++;

        app.Step();
        Assert.Equal("01 : 30", text.Text);
        // About 29.5 of the 90 seconds are left, so the shown 30 is rounded up.
        app.Wait(60.5f);
        Assert.Equal("00 : 30", text.Text);
        // Ten more seconds leave about half a second after the next wait.
        timer.AddTime(10);
        app.Wait(39);
        Assert.Equal(0, timeOuts);

        app.Wait(1.5f);
        Assert.Equal(1, timeOuts);
        Assert.False(timer.timerOn);
        Assert.Equal(0, timer.timeLeft);
    }
}
