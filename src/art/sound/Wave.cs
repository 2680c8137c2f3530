namespace Vorla.Art;

/// <summary>The shape of a steady tone.</summary>
public enum Wave
{
    /// <summary>Pure: whistles, hums, bubbles.</summary>
    Sine,

    /// <summary>Hollow and reedy: buzzers, toy electronics.</summary>
    Square,

    /// <summary>Bright and rasping: motors, creaks, squeaks.</summary>
    Saw,
}
