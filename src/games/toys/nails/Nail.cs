namespace Vorla;

/// <summary>A nail that sinks one unit in two or three blows.</summary>
public sealed class Nail : Component
{
    const int FewestBlows = 2;
    const int MostBlows = 3;
    const float EffectLift = 0.25f;

    float _downDistance;

    /// <summary>Raised by the blow that drives it home.</summary>
    public event Action? OnNailedFirstTime;

    /// <summary>Its copies remove themselves.</summary>
    public required Template _nailEffectTemplate { get; init; }

    public bool _isNailed { get; private set; }

    /// <summary>The blows that it still needs.</summary>
    public int _count { get; private set; }

    public void Reset()
    {
        _isNailed = false;
        _count = Chance.Range(FewestBlows, MostBlows + 1);
        _downDistance = 1f / _count;
    }

    public void HammerNail()
    {
        CreateNailEffect();
        if (_isNailed)
            return;

        _count--;
        NailDown();
        if (_count > 0)
            return;

        _isNailed = true;
        OnNailedFirstTime?.Invoke();
    }

    public void CreateNailEffect() =>
        _nailEffectTemplate.Spawn(Owner.Position + Vector3.Up * EffectLift, Quaternion.FromAngles(90, 0, 0));

    public void NailDown() => Owner.Position -= Owner.Up * _downDistance;
}
