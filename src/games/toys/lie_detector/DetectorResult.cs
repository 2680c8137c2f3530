/*
 * The outcome that a verdict is rigged to, where Unknown leaves Board to draw by chance.
 */
namespace Vorla;

public enum DetectorResult
{
    Lie,
    Truth,
    Unknown,
}
