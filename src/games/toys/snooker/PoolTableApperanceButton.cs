/*
 * Puts the look with this button's index on the table.
 */
namespace Vorla;

public sealed class PoolTableApperanceButton : SkinButton
{
    public required PoolTable table { get; init; }

    protected override void Apply() => table.ChangeMaterials(index);
}
