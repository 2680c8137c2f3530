namespace Vorla;

/// <summary>The pad's pages: a line drawing on each but the last, which is free.</summary>
public sealed class SketchChanger : Component
{
    /// <summary>Raised with the page that has been opened.</summary>
    public event Action<int>? PageOpened;

    public required Sprite?[] _sketchList { get; init; }
    public required UiImage _sketchImage { get; init; }

    public int _enabledIndex { get; private set; }

    public void ChangeNextSprite() => OpenPage(_enabledIndex + 1);

    public void ChangePreviousSprite() => OpenPage(_enabledIndex - 1);

    /// <summary>Shows a page, and makes it the one that the arrows go on from.</summary>
    public void OpenPage(int index)
    {
        _enabledIndex = Math.Clamp(index, 0, _sketchList.Length - 1);
        ChangeSprite(_enabledIndex);
        if (CheckLastSprite())
            MakeTransparent();
        else
            MakeNonTransparent();
        PageOpened?.Invoke(_enabledIndex);
    }

    /// <summary>Changes the drawing and nothing else.</summary>
    public void ChangeSprite(int index) =>
        _sketchImage.Sprite = _sketchList[index >= 0 && index < _sketchList.Length ? index : 0];

    public bool CheckFirstSprite() => _enabledIndex == 0;

    public bool CheckLastSprite() => _enabledIndex + 1 == _sketchList.Length;

    public void MakeTransparent() => _sketchImage.Alpha = 0;

    public void MakeNonTransparent() => _sketchImage.Alpha = 1;

    protected override void OnStarted() => OpenPage(0);
}
