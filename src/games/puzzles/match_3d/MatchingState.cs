namespace Match3D;

/// <summary>How far the platform is filled.</summary>
public enum MatchingState
{
    Empty = 0,

    /// <summary>The left slot is taken.</summary>
    Half = 1,

    /// <summary>Both slots are taken, and the twins are meeting.</summary>
    Full = 2,
}
