using Vorla.Art;

namespace Vorla;

/// <summary>The prompt that <see cref="CheckForceUpdate"/> shows.</summary>
public sealed class ForceUpdateScreen : Component
{
    const int SortingOrder = 10_000;

    /// <summary>Adds the prompt, hidden, to the scene being built, above everything but ads.</summary>
    public static void Build()
    {
        var canvas = UiCanvas.Create("Force Update", SortingOrder);
        var screen = canvas.Modal("Update Screen");
        screen.Add(new ForceUpdateScreen());
        canvas.Add(new CheckForceUpdate { forceUpdateScreen = screen });
    }

    // Filled in only when first shown, so that an ordinary launch paints none of it.
    protected override void OnCreated()
    {
        const string message = "A new version is ready.\nUpdate to keep playing.";
        var check = Owner.GetAbove<CheckForceUpdate>()!;

        var card = Owner.Dialog("Time to update", height: 1130, Theme.Grape);
        card.Picture("Present", VectorArt.Load("remote_config/update.svg"), UiRect.Centered(675, 600, y: 165));
        card.Label("Message", message, UiRect.Centered(700, 140, y: -225), size: 48);
        card.TextButton("Update", "Update", Theme.Mint, UiRect.Centered(520, 150, y: -410), check.OnUpdateButtonClicked);
    }
}
