namespace Vorla.Playtest;

/// <summary>Taps, holds and drags at random. It has chance of its own, so the game's is what it would have been.</summary>
sealed class Monkey(Player player, int seed)
{
    const float AimedShare = 0.4f;
    const int AimAttempts = 50;

    readonly Random random = new(seed);

    public void Play(float seconds)
    {
        var scene = player.SceneName;
        var endsAt = Clock.RealNow + seconds;
        while (Clock.RealNow < endsAt)
        {
            if (!player.GetPastInterruption())
                Gesture(endsAt - Clock.RealNow);

            // Some games have a way out of their own, which cannot be told from any other button.
            if (player.SceneName != scene && player.SceneName == Player.MenuScene)
                player.OpenTile(scene);
        }
    }

    void Gesture(float secondsLeft)
    {
        if (ChoosePoint() is not { } from)
        {
            player.Step();
            return;
        }

        _ = random.Next(10) switch
        {
            < 4 => player.Tap(from),
            < 5 => player.Hold(from, Seconds(0.2f, 1)),
            < 7 => player.Drag(from, Anywhere(), Seconds(0.08f, 0.2f)),
            _ => player.Down(from).Move(Anywhere(), Seconds(0.2f, 0.5f)).Move(Anywhere(), Seconds(0.1f, 0.4f)).Up(),
        };
        player.Wait(Seconds(0.03f, 0.2f));

        float Seconds(float least, float most) => MathF.Min(float.Lerp(least, most, random.NextSingle()), secondsLeft);
    }

    Vector2? ChoosePoint()
    {
        var targets = random.NextSingle() < AimedShare ? player.Pressables : [];
        for (var attempt = 0; attempt < AimAttempts; attempt++)
        {
            var point = attempt == 0 && targets.Count > 0 ? targets[random.Next(targets.Count)].Position : Anywhere();
            if (!Player.LeadsOut(point))
                return point;
        }

        return null;
    }

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Player.BannerHeight, Screen.Height));
}
