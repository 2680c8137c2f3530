using Vorla;

namespace Game21;

/// <summary>One button of the item row: the item's picture, and a video badge while it is locked.</summary>
public sealed class ItemButton : Component
{
    public required UiImage _image { get; init; }
    public required SceneObject _imageAds { get; init; }
    public required UiButton Button { get; init; }
    public required AudioClip _onClickClip { get; init; }

    public Sprite Icon
    {
        set => _image.Sprite = value;
    }

    public bool IsLocked
    {
        set => _imageAds.Active = value;
    }

    protected override void OnCreated() => Button.Clicked += () => SoundManager.Instance.PlayerSound(_onClickClip);
}
