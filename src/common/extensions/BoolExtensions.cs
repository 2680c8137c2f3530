/*
 * Returns the opposite value; the caller's variable changes only if assigned.
 */
namespace Vorla;

public static class BoolExtensions
{
    public static bool Toggle(this bool flag) => !flag;
}
