namespace Vorla.Tests.Games.Toys;

/// <summary>
/// Flicks, drags, fast swings, two fingers and the right button on the desk cradle, checking after every frame that no
/// ball swings past its hinge's limit and that no two threads cross.
/// </summary>
sealed class RoughCradleHands(Player player, int seed)
{
    /// <summary>Balls that touch hang a hair apart, so their threads lean alike; a crossing leans far more.</summary>
    const float CrossingDegrees = 1.5f;

    /// <summary>The give of a limit that is met at full speed.</summary>
    const float LimitGiveDegrees = 1.5f;

    /// <summary>In screen pixels: a touch on the banner would open an ad.</summary>
    const int BannerHeight = 150;

    /// <summary>The continue screen would take the presses after this.</summary>
    const float PlaySeconds = 25;

    readonly Random random = new(seed);
    readonly Dictionary<int, Vector2> fingers = [];

    public List<Pendulum> Balls { get; } = [.. player.FindAll<Pendulum>().OrderBy(ball => ball._pivot.Position.X)];

    float Widest => Balls[0].Owner.Get<HingeJoint>()!.Limits!.Value.Max;

    /// <summary>Degrees of the thread from hanging straight down, positive to the right.</summary>
    public static float Swing(Pendulum ball)
    {
        var thread = ball.Owner.Position - ball._pivot.Position;
        return MathF.Atan2(thread.X, -thread.Y) * Maths.DegreesPerRadian;
    }

    public RoughCradleHands Play(int gestures)
    {
        var endsAt = Clock.Now + PlaySeconds;
        for (var gesture = 0; gesture < gestures && Clock.Now < endsAt; gesture++)
        {
            Gesture();
            Wait(random.NextSingle());
        }

        return this;
    }

    public RoughCradleHands Wait(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds * 60); frames > 0; frames--)
        {
            player.Step();
            Check();
        }

        return this;
    }

    void Gesture()
    {
        switch (random.Next(5))
        {
            case 0:
                Grab(0).Slide(0, Anywhere(), random.Next(2, 8)).Lift(0);
                break;
            case 1:
                Grab(0);
                for (var leg = random.Next(2, 5); leg > 0; leg--)
                    Slide(0, Anywhere(), random.Next(5, 30));
                Lift(0);
                break;
            case 2:
                var height = random.Next(BannerHeight, Screen.Height);
                Grab(0);
                for (var sweep = random.Next(3, 7); sweep > 0; sweep--)
                    Slide(0, new(sweep % 2 * Screen.Width, height), random.Next(3, 10));
                Lift(0);
                break;
            case 3:
                Grab(0).Grab(1);
                for (var leg = random.Next(1, 4); leg > 0; leg--)
                    SlideBoth(Anywhere(), Anywhere(), random.Next(3, 20));
                var last = random.Next(2);
                Lift(1 - last).Lift(last);
                break;
            default:
                Grab(0);
                player.KeyDown(Key.SecondaryButton);
                Check();
                Slide(0, Anywhere(), random.Next(3, 20));
                player.KeyUp(Key.SecondaryButton);
                Check();
                Slide(0, Anywhere(), random.Next(3, 20)).Lift(0);
                break;
        }
    }

    RoughCradleHands Grab(int finger)
    {
        fingers[finger] = player.PointOf(Balls[random.Next(Balls.Count)].Owner.Position);
        player.Down(fingers[finger], finger);
        Check();
        return this;
    }

    RoughCradleHands Slide(int finger, Vector2 to, int frames)
    {
        var from = fingers[finger];
        for (var frame = 1; frame <= frames; frame++)
        {
            fingers[finger] = Vector2.Lerp(from, to, (float)frame / frames);
            player.Move(fingers[finger], 0, finger);
            Check();
        }

        return this;
    }

    void SlideBoth(Vector2 first, Vector2 second, int frames)
    {
        var (fromFirst, fromSecond) = (fingers[0], fingers[1]);
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = (float)frame / frames;
            (fingers[0], fingers[1]) = (Vector2.Lerp(fromFirst, first, share), Vector2.Lerp(fromSecond, second, share));
            player.Move(fingers[0], 0, finger: 0);
            player.Move(fingers[1], 0, finger: 1);
            Check();
        }
    }

    RoughCradleHands Lift(int finger)
    {
        player.Up(finger);
        fingers.Remove(finger);
        Check();
        return this;
    }

    /// <summary>Anywhere above the banner, over the rails and the shelf too.</summary>
    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(BannerHeight, Screen.Height));

    void Check()
    {
        for (var i = 0; i < Balls.Count; i++)
        {
            var swing = Swing(Balls[i]);
            var isWithin = MathF.Abs(swing) <= Widest + LimitGiveDegrees;
            Assert.True(isWithin, $"Ball {i} swung {swing:F1}° at {Clock.Now:F2} s.");
            if (i == 0)
                continue;

            var before = Swing(Balls[i - 1]);
            Assert.True(
                before <= swing + CrossingDegrees,
                $"The threads of balls {i - 1} and {i} crossed at {before:F1}° and {swing:F1}°, at {Clock.Now:F2} s.");
        }
    }
}
