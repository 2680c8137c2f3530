namespace Game21;

/// <summary>
/// A gauge of the deal: low when the player gives more than the other side, high when the other side gives more.
/// Its level is an index into the value levels, from the best deal for the player to the worst.
/// </summary>
public sealed class ValueBar : Component
{
    const float LowestPercent = -50;
    const float HighestPercent = 90;

    public required UiRect _valueIndicator { get; init; }
    public float _maxValuePosition { get; init; } = 200;
    public float _minValuePosition { get; init; } = -200;
    public int[] _valueLevels { get; } = [90, 70, 50, 30, 10, 0, -10, -30, -50];

    public int ValueLevelCount => _valueLevels.Length;

    /// <summary>The value level nearest to where the indicator stands.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Moves the indicator to a share of the bar's height, clamped to 0..1.</summary>
    public void UpdateValue(float value)
    {
        var share = Maths.Saturate(value);
        var place = _valueIndicator.AnchoredPosition;
        _valueIndicator.AnchoredPosition = place with { Y = float.Lerp(_minValuePosition, _maxValuePosition, share) };

        var percent = float.Lerp(LowestPercent, HighestPercent, share);
        CurrentLevel = Enumerable.Range(0, ValueLevelCount).MinBy(i => MathF.Abs(_valueLevels[i] - percent));
    }
}
