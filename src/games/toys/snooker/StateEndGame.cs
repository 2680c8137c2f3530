namespace Vorla;

/// <summary>A cleared table. Nothing bids for it, since the balls are racked again at once.</summary>
public sealed class StateEndGame(BillardGame game) : DefaultState
{
    public BillardGame game { get; } = game;
}
