/*
 * Turns one entry of a slot order into a visible tile, and passes a click on it to the main menu.
 * The values kept from the last entry that could be read are the ones a click sends. Showing or
 * hiding a tile also switches its shadow and makes the shelf work out its own visibility again.
 */
namespace Vorla;

/// <summary>One tile of the menu. Its object takes the name of the scene that it opens.</summary>
public sealed class GameSlot : Component
{
    const float IconScale = 1.05f;

    public required GameOrderConfig iconDictionary { get; init; }
    public required UiImage gameIcon { get; init; }
    public required UiButton button { get; init; }
    public required SceneObject newTag { get; init; }
    public required UiText caption { get; init; }

    /// <summary>What the tile puts on its shelf: its shadow and its caption.</summary>
    public required SceneObject shadow { get; init; }

    public string sceneName { get; private set; } = "";
    public int index { get; private set; }
    public bool hasNewTag { get; private set; }

    GameShelf? shelf => Owner.GetAbove<GameShelf>();

    public void SetData(string entry)
    {
        // Text that cannot be parsed leaves the tile as it was, hidden or filled.
        if (SlotEntry.Parse(entry) is not { } read)
            return;

        EnableSlot(true);
        (index, sceneName, hasNewTag) = read;
        Owner.Name = sceneName;
        // An order may name a scene that the dictionary lacks: the tile still shows, with a blank
        // picture and the scene name as its caption.
        gameIcon.Sprite = iconDictionary.GetGameIcon(sceneName) ?? MenuIcon.Blank;
        gameIcon.UseNativeSize();
        Owner.LocalScale = new(IconScale);
        caption.Text = iconDictionary.GetGameTitle(sceneName) ?? sceneName;
        newTag.Active = hasNewTag;
    }

    public void EnableSlot(bool shown)
    {
        shadow.Active = shown;
        Owner.Active = shown;
        // Comes last because the shelf reads the tile's Active, which has just been set.
        shelf?.CheckShelfStatus();
    }

    protected override void OnCreated() => button.Clicked += OnClicked;

    protected override void OnDestroyed() => button.Clicked -= OnClicked;

    void OnClicked() => MainMenu.Instance?.OnButtonStartGame(sceneName, index, hasNewTag);
}
