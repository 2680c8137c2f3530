/*
 * Runs tweens and sequences on a box, moves the clock by known amounts and compares the pose with
 * one worked out by hand. Linear easing is set where plain proportions are wanted; the first test
 * relies on the default, which slows towards the end.
 */
namespace Vorla.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject box = new("Box");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_delayed_move_eases_out_from_where_the_object_then_stands_and_reports_its_end_once()
    {
        var ends = 0;
        box.TweenX(12, 1).Delayed(0.5f).Then(() => ends++);
        app.Wait(0.25f);
        box.Position = new(4, 7, 0);

        // One second in, the delay is over and half the move has passed. Easing out gives 1 - 0.5
        // * 0.5 = 0.75 of the way from 4 to 12, which is 10; starting from the old position would
        // give 9.
        app.Wait(0.75f);
        Assert.Equal(10, box.Position.X, 3);
        app.Wait(0.5f);
        Assert.Equal((new Vector3(12, 7, 0), 1), (box.Position, ends));
        app.Wait(1);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.BackAndForth, 3, 0)]
    public void The_second_pass_follows_the_loop_style(LoopStyle style, float early, float last)
    {
        box.TweenX(4, 1).With(Ease.Linear).Repeat(2, style);

        // A quarter into the second pass x is 4 * 0.25 = 1 when it restarts, or 4 - 1 = 3 on the
        // way back.
        app.Wait(1.25f);
        Assert.Equal(early, box.Position.X, 3);
        app.Wait(2);
        Assert.Equal(last, box.Position.X);
    }

    [Fact]
    public void A_looping_sequence_ends_every_step_once_a_pass_even_on_long_frames()
    {
        var (beeps, calls) = (0, 0);
        var scan = box.Sequence()
            .Append(box.TweenY(5, 0.33f))
            .Join(box.TweenValue(0, 1, 0.33f, value => beeps += value == 1 ? 1 : 0))
            .Call(() => calls++)
            .Append(box.TweenY(0, 0.17f))
            .Forever();

        // The 4.9 seconds hold nine passes of 0.5 and 0.4 of a tenth, past its first step of 0.33,
        // hence ten of each. Steps end between frames, and the value must still arrive at exactly
        // 1 once a pass.
        app.Step(49, 0.1f);
        scan.Pause();
        app.Wait(1);
        Assert.Equal((10, 10), (beeps, calls));

        scan.Restart();
        Assert.Equal(0, box.Position.Y);
        app.Step(4, 0.1f);
        Assert.Equal((11, 11), (beeps, calls));
    }

    [Fact]
    public void A_sequence_played_back_and_forth_retraces_its_steps()
    {
        box.Sequence()
            .Append(box.TweenX(4, 1).With(Ease.Linear))
            .Append(box.TweenX(10, 1).With(Ease.Linear))
            .Repeat(2, LoopStyle.BackAndForth);

        float[] seen = [.. Enumerable.Range(0, 8).Select(_ => Sample())];

        Assert.Equal([2, 4, 7, 10, 7, 4, 2, 0], seen);

        float Sample()
        {
            app.Wait(0.5f);
            return MathF.Round(box.Position.X, 2);
        }
    }

    [Fact]
    public void A_sequence_may_end_in_an_endless_step()
    {
        box.Sequence().Wait(0.5f).Append(box.TweenX(4, 1).With(Ease.Linear).Forever());

        // After the half-second wait 2.25 seconds remain, two passes and a quarter, so x is 1.
        app.Wait(2.75f);

        Assert.Equal(1, box.Position.X, 3);
    }

    [Fact]
    public void Tweens_outlast_hiding_but_not_stopping_or_their_owner()
    {
        var (stopped, destroyed) = (new SceneObject("A"), new SceneObject("B"));
        List<SceneObject> ended = [];
        foreach (var item in new[] { box, stopped, destroyed })
            item.TweenX(1, 1).Then(() => ended.Add(item));

        box.Active = false;
        stopped.StopTweens();
        destroyed.Destroy();
        app.Wait(2);

        Assert.Equal([box], ended);
        Assert.Equal((1, 0), (box.Position.X, stopped.Position.X));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_the_game_is_paused()
    {
        Clock.Scale = 0;
        box.TweenX(1, 0.5f);
        box.TweenY(1, 0.5f).Unscaled();

        app.Wait(1);

        Assert.Equal(Vector3.Up, box.Position);
    }

    [Fact]
    public void Angles_turn_the_short_way()
    {
        // The short way from 0 to 340 is 20 degrees back, so halfway is 350; the long way would
        // pass 170.
        box.TweenLocalAngles(new(0, 340, 0), 1).With(Ease.Linear);

        app.Wait(0.5f);

        Assert.Equal(350, box.Angles.Y, 1);
    }

    [Fact]
    public void Overlapping_punches_and_shakes_leave_the_object_as_it_was()
    {
        // Rounds start four frames apart, so the first effects still run when the last begin. An
        // effect that took the displaced pose for the resting one would leave the box askew.
        for (var i = 0; i < 5; i++)
        {
            box.PunchScale(0.3f, 0.4f);
            box.ShakePosition(Vector3.One, 0.4f);
            box.ShakeAngles(new(20), 0.4f);
            app.Step(4);
        }

        Assert.NotEqual(Vector3.One, box.LocalScale);
        app.Wait(1);

        Assert.Equal(0, Vector3.Distance(Vector3.One, box.LocalScale) + box.Position.Length(), 3);
        Assert.Equal(0, box.Rotation.AngleTo(Quaternion.Identity), 1);
    }

    [Fact]
    public void A_failing_tween_is_reported_once_and_spares_the_others()
    {
        // This tween would run for a second of frames, so a single error shows that its failure is
        // not reported again.
        box.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        box.TweenX(1, 1);

        app.Wait(1);

        Assert.Single(app.TakeErrors());
        Assert.Equal(1, box.Position.X);
    }
}
