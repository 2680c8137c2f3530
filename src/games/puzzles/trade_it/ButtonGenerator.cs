using Vorla;

namespace Game21;

/// <summary>Lays out a button for every item of the catalogue, in its order, in a row that scrolls.</summary>
public sealed class ButtonGenerator : Component
{
    /// <summary>Builds the row's buttons under the generator, with the items' pictures.</summary>
    public required Func<SceneObject, IReadOnlyList<Sprite>, VariantRow> _buttonTemplate { get; init; }

    public GameManager _gameManager { get; set; } = null!;
    public required AudioClip _onClickClip { get; init; }

    public List<ItemButton> Buttons { get; } = [];

    public void GenerateButtons(IReadOnlyList<DealItem> items)
    {
        var row = _buttonTemplate(Owner, [.. items.Select(item => item.Icon)]);
        row.Highlight(-1);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, parts) = (items[i], row.Buttons[i]);
            var button = parts.Button.Owner.Add(new ItemButton
            {
                _image = parts.Picture,
                _imageAds = parts.Badge,
                Button = parts.Button,
                _onClickClip = _onClickClip,
            });
            button.Icon = item.Icon;
            button.IsLocked = item.IsLocked;
            parts.Button.Clicked += () => _gameManager.AddToPlayerDeal(item, () => button.IsLocked = false);
            Buttons.Add(button);
        }
    }
}
