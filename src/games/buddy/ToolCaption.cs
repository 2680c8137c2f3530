namespace Vorla.RagdollBuddy;

/// <summary>Tells in a few words how to use the tool in hand.</summary>
public sealed class ToolCaption : Component
{
    int shown = -1;

    public required StuffManager stuffManager { get; init; }
    public required UiText text { get; init; }
    public required string[] captions { get; init; }

    protected override void OnFrame()
    {
        if (shown == stuffManager.CurrentStuffIndex)
            return;

        shown = stuffManager.CurrentStuffIndex;
        text.Text = captions[shown];
    }
}
