/*
 * Declares the one call that puts an object's progress back.
 */
namespace Vorla.FindTheDifferences;

public interface IResetable
{
    void DoReset();
}
