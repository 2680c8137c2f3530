namespace Vorla;

/// <summary>A state machine run as an auction: every frame the states bid, and the highest bid above 0 wins.</summary>
public sealed class StateManchine
{
    IState? currentState;
    IState? bestState;
    float bestScore;

    public IState? CurrentState => currentState;

    /// <summary>Bids for the coming <see cref="Execute"/>; of equal bids the first wins.</summary>
    public void Submit(IState state, float score)
    {
        if (score > bestScore)
            (bestState, bestScore) = (state, score);
    }

    /// <summary>Switches to the winner, or to no state if there is none, and updates it.</summary>
    public void Execute()
    {
        if (bestState != currentState)
        {
            currentState?.StateExited(bestState);
            bestState?.StateEntered(currentState);
            currentState = bestState;
        }

        (bestState, bestScore) = (null, 0);
        currentState?.StateUpdated();
    }
}
