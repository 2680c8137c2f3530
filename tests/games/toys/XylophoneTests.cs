/*
 * Slides and presses on the xylophone scene and compares the sounds played with the clips of the
 * bars, then checks how instruments are unlocked. The last test needs no scene: it measures the
 * pitch of each bar's clip with Strength, which tells how much of one frequency a clip holds.
 */
namespace Vorla.Tests.Games.Toys;

public sealed class XylophoneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.03f)]
    public void A_slide_up_and_back_plays_every_bar_once_per_entry_however_fast(float seconds)
    {
        using var player = Player.Open("game_xylophone").Wait(0.5f);
        var bars = player.FindAll<XylophoneNote>();
        var (low, high) = (player.PointOf(bars[0]), player.PointOf(bars[^1]));

        player.Down(low).Move(high, seconds).Wait(0.5f).Move(low, seconds).Up();

        Assert.Equal(8, bars.Count);
        // The finger rests on the top bar before it turns back, so that bar is not entered twice:
        // 8 notes up and 7 down make 15.
        Assert.Equal(bars.Concat(bars[..^1].AsEnumerable().Reverse()).Select(bar => bar.clip), player.Sounds);
    }

    [Fact]
    public void The_bar_that_opens_the_continue_screen_stays_silent()
    {
        // After 31 seconds the next press opens the continue screen. The bar must be silent for
        // that press and sound again once the screen and its ad are closed.
        using var player = Player.Open("game_xylophone").Wait(31);
        var bar = player.Find<XylophoneNote>("Bar 3");

        Assert.DoesNotContain(bar.clip, player.Press(bar).Wait(0.5f).Sounds);
        Assert.Contains(bar.clip, player.Press("Continue").CloseAd().Press(bar).Sounds);
    }

    [Fact]
    public void An_unlocked_instrument_replaces_the_first_and_is_still_owned_after_a_restart()
    {
        using var player = Player.Launch().OpenTile("game_xylophone");

        player.Wait(1).Press("Variant 2").WatchAd();
        Assert.Equal(["Bamboo"], Shown(player));
        Assert.Equal("True, False, True, False", Preferences.GetText("game_xylophone_unlocked"));

        Assert.Equal(["Rainbow"], Shown(player.Restart().OpenTile("game_xylophone")));
        Assert.Equal(["Bamboo"], Shown(player.Wait(1).Press("Variant 2")));

        static IEnumerable<string> Shown(Player player) =>
            player.Find<XylophoneManager>().xylophones.Where(each => each.Active).Select(each => each.Name);
    }

    [Theory]
    [InlineData(0, 523.25)]
    [InlineData(1, 261.63)]
    [InlineData(2, 392)]
    [InlineData(3, 783.99)]
    public void Every_bar_is_within_five_cents_of_its_major_scale(int instrument, double lowest)
    {
        int[] semitones = [0, 2, 4, 5, 7, 9, 11, 12];
        foreach (var (bar, step) in semitones.Index())
        {
            var clip = Instrument.All[instrument].Clip(bar);
            // Tries 111 pitches in steps of 2 cents, from 110 below the wanted note to 110 above.
            // A semitone is 100 cents and an octave 1200, so step 12 with i at 0 gives twice the
            // lowest pitch.
            var strongest = Enumerable.Range(-55, 111)
                .MaxBy(i => Strength(clip, lowest * Math.Pow(2, (100 * step + 2 * i) / 1200.0)));

            ClipAssert.OneShots(clip);
            Assert.True(Math.Abs(2 * strongest) < 5, $"\"{clip}\" is {2 * strongest} cents off.");
        }
    }

    /// <summary>
    /// Sums the samples against a wave of the given frequency, as one term of a Fourier transform.
    /// Multiplying the sum by turn at each sample saves computing powers, and the phase this adds
    /// does not change the magnitude. It needs a clip of at least a third of a second, as the slice
    /// throws on a shorter one.
    /// </summary>
    static double Strength(AudioClip clip, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / AudioClip.SampleRate);
        var sum = Complex.Zero;
        foreach (var sample in clip.Samples[..(AudioClip.SampleRate / 3)])
            sum = sum * turn + sample;
        return sum.Magnitude;
    }
}
