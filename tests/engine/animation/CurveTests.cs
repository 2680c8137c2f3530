/*
 * Samples easing functions, smooth curves and colour gradients at many points and checks the
 * values; no app is needed.
 */
namespace Vorla.Tests.Engine;

public class CurveTests
{
    [Fact]
    public void Every_ease_travels_from_start_to_target_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A limit of 0.02 over a thousandth of the way allows slopes up to 20 but catches a
            // break.
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f, $"{ease} {step}");
        }
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots_them()
    {
        // A steep rise followed by a nearly flat stretch is where a plain spline would swing above
        // its keys. Beyond the first and last key the end values hold, as -1 and 2 show.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.95f), (0.9f, 1), (1, 0));

        Assert.Equal([0, 0.95f, 1, 0], new[] { -1, 0.1f, 0.9f, 2 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.At(step / 100f), 0, 1));
    }

    [Fact]
    public void A_gradient_blends_between_its_stops_and_holds_beyond_them()
    {
        // Stops without positions are spread evenly, here at 0, 0.5 and 1, so 0.25 is halfway from
        // black to white.
        var gradient = new Gradient(Color.Black, Color.White, new Color(1, 0, 0));

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), gradient.At(0.25f));
        Assert.Equal(new Color(1, 0, 0), gradient.At(1.7f));
    }

    [Fact]
    public void A_gradient_sampled_from_its_table_gives_what_it_gives_when_worked_out()
    {
        var hard = Color.Hex(0xFF4F9A);
        // Two stops at one position make a hard jump, which a coarse table would smear. Other
        // stops lie outside 0 to 1 or close to the end, and the last gradient has a single colour.
        var gradients = new[]
        {
            Gradient.Fade(0.05f, 0.7f),
            new Gradient((0.3f, Color.Black), (0.3f, hard), (0.5f, Color.White), (0.5f, Color.Clear), (1, hard)),
            new Gradient((-0.5f, hard), (0.999f, Color.Black), (1.5f, Color.White)),
            new Gradient(hard),
        };

        foreach (var gradient in gradients)
        {
            for (var step = -100; step <= 1100; step++)
            {
                var (worked, sampled) = (gradient.At(step / 1000f), gradient.Sample(step / 1000f));
                var apart = MathF.Max(
                    MathF.Max(MathF.Abs(worked.R - sampled.R), MathF.Abs(worked.G - sampled.G)),
                    MathF.Max(MathF.Abs(worked.B - sampled.B), MathF.Abs(worked.A - sampled.A)));
                Assert.True(apart < 1e-5f, $"{step}: {worked} {sampled}");
            }
        }
    }
}
