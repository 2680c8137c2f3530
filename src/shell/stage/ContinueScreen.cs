/*
 * Builds the modal with its button and returns the ad manager that both are handed to.
 */
namespace Vorla;

/// <summary>The pause before an interstitial.</summary>
static class ContinueScreen
{
    public static AdsTriggerManager Build(SceneObject canvas)
    {
        var screen = canvas.Modal("Continue Screen");
        var card = screen.Dialog("Take a breath", height: 760, Theme.Sky);
        card.Picture("Teacup", VectorArt.Load("stage/teacup.svg"), y: 70);
        var button = card.TextButton("Continue", "Continue", Theme.Mint, UiRect.Pinned(Align.Bottom, 520, 150, y: 64));

        // The manager sits on the canvas, not on the screen, so deactivating the screen leaves it
        // active.
        var pacing = canvas.Add(new AdsTriggerManager { pauseScreen = screen, continueButton = button });
        button.Clicked += pacing.ShowInterstitialAdsFromContinueButton;
        return pacing;
    }
}
