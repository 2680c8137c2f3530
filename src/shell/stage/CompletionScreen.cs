/*
 * Builds the won level's modal on the given canvas and replays its entrance each time it is
 * enabled. Build hands the stars and the optional jingle to the component, and OnEnabled uses them
 * for the sound, confetti and star tweens. The button hides the screen before it runs the caller's
 * action.
 */
namespace Vorla;

/// <summary>The screen of a won level: three stars, confetti, a jingle and the way on.</summary>
public sealed class CompletionScreen : Component
{
    const float SecondsBetweenStars = 0.16f;
    const float StarSeconds = 0.4f;

    SceneObject[] stars = [];
    AudioClip? jingle;

    internal static SceneObject Build(SceneObject canvas, string title, Action next, bool playsJingle)
    {
        var screen = canvas.Modal("Completion Screen");
        var card = screen.Dialog(title, height: 660);
        screen.Add(new CompletionScreen
        {
            stars = [Star(card, -225, 45, 210, 14), Star(card, 0, 85, 270, 0), Star(card, 225, 45, 210, -14)],
            jingle = playsJingle ? Sounds.Win : null,
        });

        var button = card.Picture("Next", Plates.Pill(Theme.Mint), UiRect.Pinned(Align.Bottom, 520, 150, y: 64)).Owner;
        button.ButtonText("Next", Theme.Mint);
        button.Add(new AnimatedUIButton
        {
            oneTimeClick = true,
            onClick = () =>
            {
                SoundManager.Instance.PlayerSound(Sounds.UiClick);
                screen.Active = false;
                next();
            },
        });
        return screen;
    }

    protected override void OnEnabled()
    {
        SoundManager.Instance.PlayerSound(jingle);
        Effects.Confetti.PlayOn(Owner);
        for (var i = 0; i < stars.Length; i++)
        {
            // Tweens left from an earlier showing would otherwise fight the reset to zero scale.
            stars[i].StopTweens();
            stars[i].LocalScale = Vector3.Zero;
            // Delays of 0.16, 0.32 and 0.48 s make the stars pop in turn; the last settles at 0.88
            // s. Unscaled keeps them independent of the game's time scale.
            stars[i].TweenScale(1, StarSeconds).With(Ease.OutBack).Delayed((i + 1) * SecondsBetweenStars).Unscaled();
        }
    }

    static SceneObject Star(SceneObject card, float x, float y, float size, float degrees)
    {
        var star = card.Picture("Star", VectorArt.Load("stage/star.svg"), UiRect.Centered(size, size, x, y)).Owner;
        star.LocalAngles = new(0, 0, degrees);
        return star;
    }
}
