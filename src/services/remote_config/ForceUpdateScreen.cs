using Vorla.Art;

namespace Vorla;

/// <summary>Builds the prompt that <see cref="CheckForceUpdate"/> shows.</summary>
public static class ForceUpdateScreen
{
    const int SortingOrder = 10_000;

    /// <summary>Adds the prompt, hidden, to the scene being built, above everything but ads.</summary>
    public static CheckForceUpdate Build()
    {
        var canvas = UiCanvas.Create("Force Update", SortingOrder);
        var screen = canvas.Modal("Update Screen");
        var check = canvas.Add(new CheckForceUpdate { forceUpdateScreen = screen });

        var dialog = screen.Dialog("Time to update", height: 1130, Theme.Grape);
        dialog.Picture("Present", VectorArt.Load("remote_config/update.svg"), UiRect.Centered(675, 600, y: 165));
        dialog.Label("Message", "A new version is ready.\nUpdate to keep playing.", UiRect.Centered(700, 140, y: -225), 48);
        dialog.TextButton("Update", "Update", Theme.Mint, UiRect.Centered(520, 150, y: -410), check.OnUpdateButtonClicked);
        return check;
    }
}
