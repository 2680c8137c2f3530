using Vorla;

namespace Game12;

/// <summary>The colours of the cubes, which of them the player owns, and a new wall for each choice.</summary>
public sealed class GameManager : Component
{
    const string UnlockKey = "cube_unlocked";
    const int FreeColors = 3;

    Vector3 _knifeStartPosition;

    public required AdsTriggerManager adsTriggerManager { get; init; }
    public required CubeManager _generator { get; init; }
    public required Color[] _colorList { get; init; }
    public required SceneObject _knife { get; init; }

    /// <summary>One video badge a colour button.</summary>
    public required SceneObject[] _iconAds { get; init; }

    public UnlockList _isUnlocked { get; private set; } = null!;
    public Color color { get; private set; }

    /// <summary>Raised with the index of each colour taken, free or unlocked.</summary>
    public event Action<int>? ColorTaken;

    /// <summary>
    /// What a colour button does. A locked colour asks for an ad first; nothing works behind the continue screen.
    /// </summary>
    public void NewGame(int index)
    {
        if (adsTriggerManager.waitingForInput || index < 0 || index >= _colorList.Length)
            return;

        if (index > 0 && !_isUnlocked[index])
        {
            adsTriggerManager.ShowRewardedAds(() => OnWatchAdsFinished(index));
            return;
        }

        Take(index);
        InitializeGame();
    }

    public void OnWatchAdsFinished(int index)
    {
        _isUnlocked[index] = true;
        Take(index);
        _iconAds[index].Active = false;
        SetData();
        InitializeGame();
    }

    public void InitializeGame()
    {
        _knife.Teleport(_knifeStartPosition);
        _generator.CubeColor = color;
        _generator.GenerateCube();
    }

    public void LoadData() => _isUnlocked = new UnlockList(UnlockKey, _colorList.Length, FreeColors);

    public void SetData()
    {
        _isUnlocked.Store();
        Preferences.Save();
    }

    protected override void OnStarted()
    {
        _knifeStartPosition = _knife.Position;
        color = _colorList[0];
        _generator.CubeColor = color;
        _generator.GenerateCube();
        LoadData();
        for (var i = 0; i < _iconAds.Length; i++)
            _iconAds[i].Active = !_isUnlocked[i];
    }

    void Take(int index)
    {
        color = _colorList[index];
        ColorTaken?.Invoke(index);
    }
}
