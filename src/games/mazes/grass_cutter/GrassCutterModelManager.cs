/*
 * Supplies the shared skin selector with this game's mower buttons and its own storage key.
 */
namespace Vorla;

/// <summary>The row of the mowers.</summary>
public sealed class GrassCutterModelManager : SkinSelector
{
    public required GrassCutterModelButton[] modelButton { get; init; }

    protected override IReadOnlyList<SkinButton> Buttons => modelButton;
    protected override string StorageKey => "cut_grass_unlocked";
}
