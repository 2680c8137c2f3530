namespace Vorla.RagdollBuddy;

/// <summary>Tells in a few words how to use the tool in hand, or that the open bin wants a second tap.</summary>
public sealed class ToolCaption : Component
{
    int shown = -1;

    public required StuffManager stuffManager { get; init; }
    public required UiText text { get; init; }
    public required string[] captions { get; init; }
    public required RecycleBin bin { get; init; }
    public required string binCaption { get; init; }

    protected override void OnFrame()
    {
        var showing = bin.state == RecycleBinState.Ready ? captions.Length : stuffManager.CurrentStuffIndex;
        if (shown == showing)
            return;

        shown = showing;
        text.Text = shown < captions.Length ? captions[shown] : binCaption;
    }
}
