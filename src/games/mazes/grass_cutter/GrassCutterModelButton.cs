namespace Vorla;

public sealed class GrassCutterModelButton : SkinButton
{
    public required GrassCutter player { get; init; }

    protected override void Apply() => player.ChangeModel(index);
}
