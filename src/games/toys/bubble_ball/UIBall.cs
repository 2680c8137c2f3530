/*
 * Passes presses of the colour and rotate buttons on to BallController, with a click for each. The
 * scene connects the colour row, while the rotate button is subscribed here and released on
 * destruction.
 */
namespace Vorla.BubbleBall;

/// <summary>The ball's colour buttons, and the one that sets it turning.</summary>
public sealed class UIBall : Component
{
    public required BallController Ball { get; init; }
    public required UiButton buttonRotate { get; init; }

    /// <summary>The buttons' pictures, whose colours are the ball's.</summary>
    public required UiImage[] spritesColor { get; init; }

    public required AudioClip clickUIClip { get; init; }

    public void OnButtonColorClicked(int index)
    {
        if (index >= spritesColor.Length)
            return;

        Ball.SetColor(index, spritesColor[index].Color);
        SoundManager.Instance.PlayerSound(clickUIClip);
    }

    public void OnButtonRotateClicked()
    {
        Ball.isRotate = !Ball.isRotate;
        SoundManager.Instance.PlayerSound(clickUIClip);
    }

    protected override void OnCreated() => buttonRotate.Clicked += OnButtonRotateClicked;

    protected override void OnStarted()
    {
        // The colour must come first: Initialized makes the bubbles' material copies and paints
        // them with the default colour that this call sets.
        Ball.SetColor(0, spritesColor[0].Color);
        Ball.Initialized();
    }

    protected override void OnDestroyed() => buttonRotate.Clicked -= OnButtonRotateClicked;
}
