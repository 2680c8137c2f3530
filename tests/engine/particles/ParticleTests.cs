/*
 * Plays particle effects in a TestApp and checks how many particles appear, where they are and
 * when a shot ends. xUnit builds a new instance of the class per test, so app and holder start
 * fresh, and Dispose closes the app afterwards. Several tests call Play to put an emitter on
 * holder, then move holder or step the app and read the result. Two start a shot directly, with
 * PlayAt or PlayOn.
 */
using Vorla.Art;

namespace Vorla.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly TestApp app = new(adjust: setup => setup with { Draws = true });
    readonly SceneObject holder = new("Holder");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(13)]
    public void Rates_and_bursts_add_up_alike_at_any_frame_rate(int framesPerSecond)
    {
        // The total is 5 at the start, 7 at one second and 20 whole particles from 2 * 10.25 =
        // 20.5, which makes 32. Life outlasts the 3 seconds run, so the emitter is still alive
        // although it no longer plays.
        var emitter = Play(new() { Seconds = 2, Rate = 10.25f, Burst = 5, Bursts = [(1, 7)], Life = 9 });

        app.Step(3 * framesPerSecond, 1f / framesPerSecond);

        Assert.Equal((32, false, true), (emitter.Particles.Length, emitter.IsPlaying, emitter.IsAlive));
    }

    [Fact]
    public void A_fast_finger_leaves_an_unbroken_trail_and_a_new_touch_does_not_join_it()
    {
        var emitter = Play(new() { Loops = true, RatePerUnit = 2 });
        // Two particles per unit over a move of 2 units gives four, spaced 0.5 apart.
        holder.Position = new(2, 0, 0);
        app.Step();
        emitter.Stop();

        // Were this move joined to the trail, its 48 units would add 96 particles.
        holder.Position = new(50, 0, 0);
        emitter.Play();
        app.Step();

        Assert.Equal([0.5f, 1, 1.5f, 2], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void Particles_stay_behind_unless_they_follow_the_emitter(bool follows, float x)
    {
        var emitter = Play(new() { Burst = 1, FollowsEmitter = follows });

        holder.Position = new(3, 0, 0);
        app.Step();

        Assert.Equal(x, emitter.Particles[0].Position.X);
    }

    [Fact]
    public void A_rocket_bursts_where_it_dies_in_its_own_colour_and_the_shot_then_tidies_up()
    {
        var rocket = new ParticleEffect { Burst = 1, Shape = EmitShape.Cone(0), Speed = 4, OnDeath = new() { Burst = 3 } };
        var emitter = rocket.PlayAt(Vector3.Zero, scale: 2, tint: Theme.Mint);

        // Speed 4 at scale 2 climbs 8 units in one second, the height expected of the stars below.
        app.Wait(1.5f);
        var stars = emitter.Clouds[^1].Particles.ToArray();
        Assert.Equal(3, stars.Length);
        Assert.All(stars, star => Assert.Equal((8, Theme.Mint), (MathF.Round(star.Position.Y), star.Color)));

        app.Wait(1);
        Assert.False(emitter.Owner.IsLive);
    }

    [Fact]
    public void A_shot_on_a_button_is_drawn_over_it_in_pixels_and_outlives_it()
    {
        var button = UiCanvas.Create("Canvas").Ui("Button", UiRect.Centered(10, 10, x: 60));

        new ParticleEffect { Burst = 1, Size = 0.5f }.PlayOn(button);
        button.Destroy();
        app.Step(2);

        // The two corners are diagonal opposites around (600, 960), 50 pixels apart on each axis,
        // so a size of 0.5 is drawn as 50 pixels.
        var corners = DrawList.Current.Overlay.Vertices;
        Assert.Equal(0, Vector3.Distance(new(575, 935, 0), corners[0].Position), 2);
        Assert.Equal(0, Vector3.Distance(new(625, 985, 0), corners[2].Position), 2);
    }

    [Fact]
    public void Loops_of_particles_tweens_and_clips_allocate_nothing()
    {
        new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera());
        Play(Effects.Smoke with { Prewarms = true });
        holder.Sequence().Append(holder.TweenX(1, 0.2f)).Append(holder.TweenScale(2, 0.2f)).Forever();
        holder.Add(new Animator { Clips = [new AnimationClip("Idle", 0.3f).Track(Curve.Smooth(0, 1), _ => { }).Looping()] });
        // The long run lets buffers grow to their working size, so that the second measured next
        // holds only the cost of steady looping.
        app.Wait(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Wait(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    ParticleEmitter Play(ParticleEffect effect)
    {
        var emitter = holder.Add(new ParticleEmitter { Effect = effect });
        emitter.Play();
        return emitter;
    }
}
