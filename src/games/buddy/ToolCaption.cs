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

    /// <summary>Once a mace lies in the room, a new one comes only from the bin: the old one is picked up again.</summary>
    public required MaceHandler mace { get; init; }
    public required string maceCaption { get; init; }

    protected override void OnFrame()
    {
        var showing = bin.state == RecycleBinState.Ready ? captions.Length
            : stuffManager.CurrentStuff == mace && mace.CurMace is { Owner.IsActive: true, IsHeld: false } ? captions.Length + 1
            : stuffManager.CurrentStuffIndex;
        if (shown == showing)
            return;

        shown = showing;
        text.Text = shown < captions.Length ? captions[shown] : shown == captions.Length ? binCaption : maceCaption;
    }
}
