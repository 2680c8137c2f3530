/*
 * Hands the table's look buttons and their storage key to SkinSelector, which does the rest.
 */
namespace Vorla;

/// <summary>The row of the table's looks.</summary>
public sealed class PoolTableApperanceManager : SkinSelector
{
    public required PoolTableApperanceButton[] apperanceButton { get; init; }

    protected override IReadOnlyList<SkinButton> Buttons => apperanceButton;
    protected override string StorageKey => "pool_table_unlocked";
}
