/*
 * Gives a swipe's dominant axis and sign; Up means growing Y.
 */
namespace Vorla;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
