namespace Vorla.FindTheDifferences;

/// <summary>One spot on one picture. A tap finds it together with its mirror on the other picture.</summary>
public sealed class DifferenceImage : UiElement, IClickHandler
{
    const float TickSeconds = 0.5f;
    const float PopSeconds = 0.2f;

    static int lastId;

    bool _touchable = true;

    public int Id { get; } = ++lastId;

    public bool IsSelected { get; private set; }

    /// <summary>The spot's piece of the picture, or none.</summary>
    public required UiImage _imgItem { get; init; }

    /// <summary>The ring that draws itself round the spot once it is found.</summary>
    public required UiImage _imgCheck { get; init; }

    public UiRect RectTransform => UiRect;

    public DifferenceImage? DiffImgAtOpposite { get; set; }

    /// <summary>A mirror, which has none, plays its opposite's.</summary>
    public AudioClip? _selectClip { get; init; }

    public void OnClick(Pointer pointer)
    {
        if (_touchable && !IsSelected)
            SelectImg();
    }

    public void SelectImg()
    {
        SoundManager.Instance.PlayerSound(_selectClip ?? DiffImgAtOpposite?._selectClip);
        Tick();
        Effects.Sparkles.PlayOn(Owner, scale: UiRect.Width / 90);
        DiffImgAtOpposite?.AutoSelectByOpposite();
        this.PostEvent(EventID.OnDifferImgSelected, Id);
    }

    public void AutoSelectByOpposite() => Tick();

    /// <summary>An empty spot is invisible; a spot with a picture takes the picture's size.</summary>
    public void CheckImage()
    {
        if (_imgItem.Sprite is null)
            _imgItem.Alpha = 0;
        else
            _imgItem.UseNativeSize();
    }

    /// <summary>Swells to half as large again and back, as the finished picture is shown.</summary>
    public Tween ShowCompleteEffect()
    {
        return Owner.Sequence()
            .Append(Owner.TweenScale(1.5f, PopSeconds).With(Ease.OutQuad))
            .Append(Owner.TweenScale(1, PopSeconds).With(Ease.InOutQuad))
            .Unscaled();
    }

    public Tween ShowHideEffect() => Owner.TweenScale(0, PopSeconds);

    public void Hide() => Owner.Active = false;

    protected override void OnStarted()
    {
        if (IsSelected)
            return;

        _imgCheck.FillAmount = 0;
        _imgCheck.Owner.Active = false;
    }

    void Tick()
    {
        _touchable = false;
        IsSelected = true;
        _imgCheck.Owner.Active = true;
        _imgCheck.Owner.TweenValue(0, 1, TickSeconds, share => _imgCheck.FillAmount = share).With(Ease.OutCubic);
    }
}
