namespace Vorla;

/// <summary>A shelf of the menu, shown while either of its tiles is.</summary>
public sealed class GameShelf : Component
{
    public required GameSlot slot_01 { get; init; }
    public required GameSlot slot_02 { get; init; }

    public void CheckShelfStatus() => Owner.Active = slot_01.Owner.Active || slot_02.Owner.Active;
}
