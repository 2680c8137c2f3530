namespace Game21;

/// <summary>What a side did last, or what its sweeping hand has just finished.</summary>
public enum DealType
{
    Cancel = 0,
    Add = 1,
    RequestMore = 2,
    Accept = 3,
    DoneAccept = 4,
    DoneCancel = 5,
}
