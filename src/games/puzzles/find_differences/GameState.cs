/*
 * Lists the phases of a stage, which GameManager.GameState posts to listeners whenever it is set.
 */
namespace Vorla.FindTheDifferences;

public enum GameState
{
    LoadingStage = 0,
    Playing = 1,
    Pause = 2,
    CompleteStage = 3,
    ResetStage = 4,
}
