/*
 * Plays clips on an Animator and checks its state, the events it raises and the frames it shows.
 * Times given to At are fractions of the clip's length, so 1 is its end. Each test gives the toy
 * its own animator and clips, then moves time on through the app.
 */
namespace Vorla.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject toy = new("Toy");
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_triggered_clip_raises_its_events_in_order_and_may_start_the_next_from_the_last()
    {
        var animator = toy.Add(new Animator());
        animator.Clips =
        [
            new("Idle"),
            new AnimationClip("Cut", 0.05f).At(1, Done).At(0.5f, () => heard.Add("hit")).Then("Idle"),
            new AnimationClip("Sweep", 1).Then("Idle"),
        ];

        animator.Trigger("Cut");
        // One frame of 0.1 seconds passes over the whole 0.05 second clip, yet both events come,
        // in order of time and not of registration. Triggering Sweep from the last one overrules
        // Then("Idle").
        app.Step(1, 0.1f);
        Assert.Equal(["hit", "done"], heard);
        Assert.Equal("Sweep", animator.State);
        app.Wait(1.1f);
        Assert.Equal("Idle", animator.State);

        void Done()
        {
            heard.Add("done");
            animator.Trigger("Sweep");
        }
    }

    [Fact]
    public void A_flag_starts_a_paced_loop_and_its_drop_ends_it_at_once()
    {
        var animator = toy.Add(new Animator
        {
            Clips = [new("Rest"), new AnimationClip("Pulse", 2).At(1, () => heard.Add("beat")).Looping().PacedBy("Pace")],
            Transitions =
            [
                Transition.OnFlag("Focus", true, "Pulse"),
                Transition.OnFlag("Focus", false, "Rest"),
            ],
        });

        // At pace 2 the two-second clip takes one second, so 2.25 seconds bring two beats, and the
        // flag drops in the middle of the third pass.
        animator.SetNumber("Pace", 2);
        animator.SetFlag("Focus", true);
        app.Wait(2.25f);
        Assert.Equal(("Pulse", 2), (animator.State, heard.Count));
        animator.SetFlag("Focus", false);
        app.Wait(0.25f);

        Assert.Equal(("Rest", 2), (animator.State, heard.Count));
    }

    [Fact]
    public void A_flip_book_holds_its_last_frame_and_plays_again_once_switched_off_and_on()
    {
        var shown = "whole";
        var animator = toy.Add(new Animator
        {
            Enabled = false,
            Clips = [new AnimationClip("Pop", 0.3f).Frames(["torn", "flat"], frame => shown = frame)],
        });

        for (var round = 0; round < 2; round++)
        {
            // On the second round this shows that an animator switched off leaves the reset text
            // alone.
            app.Step(5);
            Assert.Equal("whole", shown);
            animator.Enabled = true;
            app.Step();
            Assert.Equal("torn", shown);
            app.Wait(1);
            Assert.Equal("flat", shown);
            (animator.Enabled, shown) = (false, "whole");
        }
    }
}
