namespace Vorla;

/// <summary>A busy spinner, which ticks round in steps.</summary>
public sealed class SimpleRotation : Component
{
    float _startTime;

    public required SceneObject _mainIcon { get; init; }

    /// <summary>Scaled seconds between steps.</summary>
    public float _timeStep { get; init; } = 0.05f;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float _oneStepAngle { get; init; } = 36;

    protected override void OnStarted() => _startTime = Clock.Now;

    protected override void OnFrame()
    {
        if (Clock.Now - _startTime < _timeStep)
            return;

        _mainIcon.LocalAngles += new Vector3(0, 0, _oneStepAngle);
        _startTime = Clock.Now;
    }
}
