using Vorla;

namespace Game12;

/// <summary>Builds the wall, then reuses its cubes for every later wall, and builds anew once all are cut.</summary>
public sealed class CubeManager : Component
{
    const float ResetSeconds = 2;
    const float VibrateSeconds = 0.1f;
    const int VibrateMilliseconds = 100;

    Material material = null!;
    Vector3 knifeStartPos;
    int _currentCubeIndex;
    bool _isFirstTimeGenerate = true;
    float countVibrate;
    bool canVir = true;

    public required int _row { get; init; }
    public required int _column { get; init; }
    public float _verticalDistance { get; init; } = 0.1f;
    public float _horizontalDistance { get; init; } = 0.1f;

    /// <summary>Builds a cube under the manager; every cube shares the template's material.</summary>
    public required Func<SceneObject, Cube> cubeTemplate { get; init; }

    public required Knife _knife { get; init; }
    public required SceneObject _ground { get; init; }
    public required SceneObject disableObject { get; init; }
    public required AdsTriggerManager adsTriggerManager { get; init; }

    /// <summary>Raised when a wall stands anew, after the first.</summary>
    public event Action? Rebuilt;

    public List<Cube> _cubeList { get; } = [];
    public bool hasCutAllCube { get; private set; }
    public bool hasTriggerReset { get; private set; }

    /// <summary>The colour of every cube, built or yet to be built.</summary>
    public Color CubeColor
    {
        get => material.Color;
        set => material.Color = value;
    }

    /// <summary>The material that the cubes share. It is known once the first cube is made.</summary>
    public required Material SharedMaterial { init => material = value; }

    public void GenerateCube()
    {
        _currentCubeIndex = 0;
        for (var i = 0; i < _row; i++)
        {
            for (var j = 0; j < _column; j++)
            {
                var cube = GetCubeObject();
                ResetPosition(cube, i, j);
                cube.DisableRigidbody();
                cube.cubeManager = this;
                cube.Owner.Active = true;
            }
        }

        if (!_isFirstTimeGenerate)
            Rebuilt?.Invoke();
        _isFirstTimeGenerate = false;
    }

    public Cube GetCubeObject()
    {
        if (!_isFirstTimeGenerate)
            return _cubeList[_currentCubeIndex++];

        var cube = cubeTemplate(Owner);
        (cube.Knife, cube.Ground, cube.disableObject) = (_knife, _ground, disableObject);
        _cubeList.Add(cube);
        return cube;
    }

    public void ResetPosition(Cube cube, int i, int j)
    {
        var scale = cube.Owner.LocalScale;
        var x = (scale.Y + _horizontalDistance) * j;
        var y = (scale.X + _verticalDistance) * i;
        cube.Owner.LocalRotation = Quaternion.Identity;
        cube.Owner.LocalPosition = new Vector3(x, y, 0);

        // Coming back from wherever it fell, it must not touch the knife on the way.
        cube.Owner.Teleport(cube.Owner.Position);
    }

    public void Reset()
    {
        GenerateCube();
        _knife.interactable = true;
        _knife.Owner.Teleport(knifeStartPos);
        hasTriggerReset = false;
    }

    public IEnumerator<Wait> TriggerReset()
    {
        yield return Wait.Seconds(ResetSeconds);
        Reset();
    }

    /// <summary>Buzzes, at most once in every tenth of a second.</summary>
    public void PlayVir()
    {
        if (!canVir)
            return;

        canVir = false;
        countVibrate = VibrateSeconds;
        Vibration.Vibrate(VibrateMilliseconds);
    }

    protected override void OnCreated()
    {
        Cube.ResetSoundTimes();
        _cubeList.Capacity = _row * _column;

        // Behind the continue screen the wall waits, and stands again as soon as the screen is gone.
        adsTriggerManager.continueButton.Clicked += ResetAfterContinueScreen;
        adsTriggerManager.OnContinueScreenSkipped += ResetAfterContinueScreen;
    }

    protected override void OnStarted() => knifeStartPos = _knife.Owner.Position;

    protected override void OnFrame()
    {
        if (countVibrate > 0)
        {
            countVibrate -= Clock.Delta;
            if (countVibrate <= 0)
                canVir = true;
        }

        if (hasTriggerReset || _cubeList.Count == 0 || !_cubeList.TrueForAll(static cube => cube.hasBeenCut))
            return;

        hasCutAllCube = true;
        hasTriggerReset = true;
        adsTriggerManager.TriggerContinueScreen(() => _knife.interactable = false);
        if (!adsTriggerManager.waitingForInput)
            Run(TriggerReset());
    }

    void ResetAfterContinueScreen()
    {
        if (hasTriggerReset)
            Reset();
    }
}
