namespace Vorla;

/// <summary>A variant menu that keeps a list of its own for each scene that it stands in.</summary>
public abstract class SceneVariantMenu : VariantSelector
{
    [Inject] readonly GameFlow gameFlow = null!;

    protected override string StorageKey => gameFlow.CurrentSceneName + "_unlocked";
}
