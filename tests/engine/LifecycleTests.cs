/*
 * Pins down when hooks, routines, timers and tasks run in relation to frames, scene loading and
 * destruction. Spy components write their owner's name and the hook into the shared list heard,
 * and Heard joins it into one line, so that a whole order of events is compared at once. Tests
 * move time on with Step and Wait; a plain Step lasts a sixtieth of a second.
 */
using R3;

namespace Vorla.Tests.Engine;

public sealed class LifecycleTests
{
    readonly List<string> heard = [];

    [Fact]
    public void A_scene_is_built_and_enabled_whole_before_anything_starts()
    {
        using var app = new TestApp(() =>
        {
            Spied("a");
            Spied("b");
            heard.Add("built");
        });

        // A frame as long as one physics step brings one OnPhysicsStep per object. In the expected
        // order "built" comes first, because creation waits until the builder has returned.
        app.Step(seconds: Clock.PhysicsStep);

        Assert.Equal(
            "built a.created b.created a.enabled b.enabled a.started b.started a.step b.step a.frame b.frame a.late b.late",
            Heard());
    }

    [Fact]
    public void An_object_built_inactive_wakes_when_first_activated_and_a_copy_before_spawning_returns()
    {
        SceneObject sleeper = null!;
        using var app = new TestApp(() => (sleeper = Spied("sleeper")).Active = false);
        app.Step(3);
        Assert.Equal("", Heard());

        // No Step follows, so created and enabled come from the assignment and from Spawn
        // themselves, while started is missing because it waits for a frame.
        sleeper.Active = true;
        new Template("copy", copy => copy.Add(new Spy(heard))).Spawn();

        Assert.Equal("sleeper.created sleeper.enabled copy.created copy.enabled", Heard());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        using var app = new TestApp();
        var parent = new SceneObject("parent");
        var child = parent.Child("child").Add(new Spy(heard));
        app.Step();
        heard.Clear();

        // The child stays live and still gets this frame's hooks before it goes. A step of zero
        // seconds runs no physics, hence no child.step in the list.
        parent.Destroy();
        Assert.True(child.IsLive);
        app.Step(seconds: 0);

        Assert.Equal("child.frame child.late child.disabled child.destroyed", Heard());
        Assert.False(child.IsLive || parent.IsLive);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_routine_runs_at_once_follows_scaled_time_and_ends_with_its_object()
    {
        using var app = new TestApp();
        var owner = new SceneObject("owner").Add(new Plain());
        var laps = 0;

        // Run goes as far as the first wait before it returns, so laps is already 1. A lap of one
        // second takes 60 steps: 59 leave it unfinished and the next one ends it.
        owner.Run(Laps());
        Assert.Equal(1, laps);
        app.Step(59);
        Assert.Equal(1, laps);
        app.Step();
        Assert.Equal(2, laps);

        Clock.Scale = 0;
        app.Wait(5);
        Clock.Scale = 1;
        // Switching the object off ends its routine for good. Had it merely paused, the five
        // seconds after switching on again would add more laps.
        owner.Owner.Active = false;
        owner.Owner.Active = true;
        app.Wait(5);
        Assert.Equal(2, laps);

        IEnumerator<Wait> Laps()
        {
            for (laps = 1; ; laps++)
                yield return Wait.For(Lap());
        }

        static IEnumerator<Wait> Lap()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Stream_timers_follow_scaled_time_and_their_owner_while_awaited_delays_follow_real_time()
    {
        using var app = new TestApp();
        var owner = new SceneObject("owner").Add(new Plain());
        owner.Keep(Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => heard.Add("tick")));
        owner.After(0, async () =>
        {
            await Clock.Delay(1500);
            heard.Add("awaited");
        });

        // One second gives one tick. The held clock then stops the interval while the delay runs
        // past its 1.5 seconds, and destroying the owner ends the subscription, so the last three
        // seconds add nothing.
        app.Wait(1);
        Clock.IsHeld = true;
        app.Wait(3);
        Clock.IsHeld = false;
        owner.Destroy();
        app.Wait(3);

        Assert.Equal("tick awaited", Heard());
    }

    [Fact]
    public void A_task_that_nobody_awaits_has_its_fault_logged_whenever_it_fails_and_a_cancelled_one_says_nothing()
    {
        using var app = new TestApp();
        using var ending = new CancellationTokenSource();
        app.App.MainThread.Post(() =>
        {
            // Fail(0) throws before any await, so its task has already failed when LogFailure
            // receives it, whereas Fail(200) fails some frames later. Both ways have to reach the
            // log.
            Fail(0).LogFailure("Failing at once");
            Fail(200).LogFailure("Failing later");
            Clock.Delay(100).LogFailure("Waiting");
            Clock.Delay(5000, ending.Token).LogFailure("Waiting for nothing");
        });

        app.Step();
        // TakeErrors empties the list, so the second check sees just what was logged after this
        // one.
        Assert.Equal(["Failing at once failed: System.InvalidOperationException: 0 ms"], app.TakeErrors().Select(Head));
        ending.Cancel();
        app.Wait(0.5f);
        Assert.Equal(["Failing later failed: System.InvalidOperationException: 200 ms"], app.TakeErrors().Select(Head));

        static async Task Fail(int milliseconds)
        {
            if (milliseconds > 0)
                await Clock.Delay(milliseconds);
            throw new InvalidOperationException($"{milliseconds} ms");
        }

        static string Head(string error) => error.Split('\n')[0];
    }

    [Fact]
    public void A_held_back_scene_starts_once_released_with_its_fields_injected_and_leaves_nothing_behind()
    {
        Needy needy = null!;
        var extra = TestApp.Scene("extra", () =>
        {
            needy = new SceneObject("needy").Add(new Needy());
            // The text is bound after the component was added. That works because fields are
            // injected once the scene is built, in time for OnCreated to read them.
            Scenes.Active.Bind("bound later");
        });
        using var app = new TestApp(adjust: setup => setup with { Scenes = [.. setup.Scenes, extra] });

        var load = Scenes.Load("extra");
        load.IsHeldBack = true;
        app.Step(5);
        Assert.False(load.IsDone);
        load.IsHeldBack = false;
        app.Step();
        Assert.Equal("bound later", needy.Seen);

        Scenes.Unload("extra");
        app.Step();
        Assert.False(needy.IsLive);
        Assert.Empty(Assert.Single(Scenes.Loaded).Roots);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp();
        new SceneObject("faulty").Add(new Faulty());
        // Made second, this object has its hook called after the one that throws.
        Spied("next");

        app.Step();

        Assert.Contains("next.frame", heard);
        Assert.Contains("Faulty.OnFrame", Assert.Single(app.TakeErrors()));
    }

    /// <summary>
    /// In the third case z leaves the forward direction alone, x = 30 tips it to (0, -0.5, 0.866),
    /// and y = 90 swings z into x, which gives (0.866, -0.5, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 270, 0.866f, -0.5f, 0)]
    public void Angles_turn_left_handed_about_z_then_x_then_y_and_read_back(
        float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        using var app = new TestApp();
        var parent = new SceneObject("parent") { Angles = new(x, y, z), LocalScale = new(2) };
        // Half a unit under a parent of scale 2 is one unit away, so the position of the nose is
        // the forward direction itself.
        var nose = parent.Child("nose", new(0, 0, 0.5f));

        Assert.InRange(Vector3.Distance(nose.Position, new(forwardX, forwardY, forwardZ)), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(nose.Angles, new(x, y, z)), 0, 0.05f);
    }

    SceneObject Spied(string name) => new SceneObject(name).Add(new Spy(heard)).Owner;

    string Heard() => string.Join(' ', heard);

    sealed class Plain : Component;

    sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Needy : Component
    {
        [Inject] readonly string text = null!;

        public string? Seen { get; private set; }

        protected override void OnCreated() => Seen = text;
    }

    sealed class Spy(List<string> heard) : Component
    {
        protected override void OnCreated() => Hear("created");

        protected override void OnEnabled() => Hear("enabled");

        protected override void OnStarted() => Hear("started");

        protected override void OnPhysicsStep() => Hear("step");

        protected override void OnFrame() => Hear("frame");

        protected override void OnLateFrame() => Hear("late");

        protected override void OnDisabled() => Hear("disabled");

        protected override void OnDestroyed() => Hear("destroyed");

        void Hear(string hook) => heard.Add($"{Owner.Name}.{hook}");
    }
}
