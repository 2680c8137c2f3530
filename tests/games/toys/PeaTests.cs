/*
 * Checks the pea pod: the pea comes out while a finger is on the pod, pops with a sound and goes
 * back in when the finger leaves. The finger may slide on and off without being lifted. The tests
 * compare the pod's inner height, its blend weight and its squeeze state with the number of sounds
 * heard.
 */
using Vorla.Pea;

namespace Vorla.Tests.Games.Toys;

public sealed class PeaTests
{
    static readonly Vector2 OnPod = new(540, 960);
    static readonly Vector2 Beside = new(60, 960);

    [Fact]
    public void The_pea_is_out_for_as_long_as_the_finger_is_on_the_pod()
    {
        using var player = Player.Open("game_pea");
        var pod = player.Find<PeaPopper>();
        var seat = pod._innerTransform.Position.Y;

        player.Down(OnPod).Wait(1);
        Assert.Equal((seat + 0.8f, 100, 1), State());
        // Sliding off relaxes the pod without a sound, so the count stays at 1 until the finger
        // returns.
        player.Move(Beside).Wait(1);
        Assert.Equal((seat, 0, 1), State());
        player.Move(OnPod).Wait(1);
        Assert.Equal((seat + 0.8f, 100, 2), State());
        player.Up().Wait(1);
        Assert.Equal((seat, 0, 2), State());

        (float Height, float Weight, int Pops) State() =>
            (pod._innerTransform.Position.Y, pod._outerMeshRenderer.GetBlendWeight(0), player.Sounds.Count);
    }

    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.18f, 2)]
    public void It_pops_again_only_after_relaxing_well_below_the_pop(float below, int pops)
    {
        using var player = Player.Open("game_pea");
        var pod = player.Find<PeaPopper>();

        // The finger returns as soon as the state has dropped by the given amount below the pop.
        // At 0.01 below there is no second pop and at 0.18 there is, so the pod is armed again
        // somewhere between the two.
        player.Down(OnPod).Wait(0.5f).Move(Beside).WaitUntil(() => pod._currentState < pod._timePlayAudio - below);
        player.Move(OnPod).Wait(0.5f);

        Assert.Equal(pops, player.Sounds.Count);
    }

    [Fact]
    public void The_press_that_brings_up_the_continue_screen_squeezes_nothing()
    {
        // With an interval of 2 s, the continue screen is due by the time of the press at 3 s.
        using var player = Player.Open("game_pea", new() { Remote = { ["game_pea_interval"] = 2 } }).Wait(3);

        player.Down(OnPod).Wait(0.5f);

        Assert.True(player.Sees("Continue"));
        Assert.Equal(0, player.Find<PeaPopper>()._currentState);
    }

    [Fact]
    public void Two_minutes_of_popping_leave_no_sparkles_behind()
    {
        using var player = Player.Open("game_pea");
        var emitters = player.FindAll<ParticleEmitter>().Count;

        // The 4 s after play give the last sparkles time to go before the count is compared.
        Assert.Equal(emitters, player.Monkey(120).Wait(4).FindAll<ParticleEmitter>().Count);
    }

    [Fact]
    public void Its_pops_are_clean_and_differ() => ClipAssert.Variations(PeaSounds.Pops);
}
