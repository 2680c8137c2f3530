namespace Vorla.GamePictureColoring;

/// <summary>Tells the player which permission the game lacks, and where to give it.</summary>
public sealed class PermissionsPopup : Popup
{
    public required UiText messageText { get; init; }

    /// <summary>In-values: the name of the permission.</summary>
    protected override void OnShowing(object[] inValues) => messageText.Text = string.Format(
        "The required permission has not been granted to this application.\n\nPlease open your device settings and "
        + "give this application the required {0} permission. Thank you!",
        inValues is [var permission, ..] ? permission : "");
}
