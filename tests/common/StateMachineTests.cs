/*
 * Checks how the state machine chooses among bids. Two logging states write their enter, update
 * and exit calls to one shared list, and Frame turns each round of Submit and Execute into a line
 * of text, so both the choice and the order of calls are compared.
 */
namespace Vorla.Tests.Common;

public sealed class StateMachineTests
{
    [Fact]
    public void The_first_highest_bid_wins_and_no_bid_leaves_no_state()
    {
        var log = new List<string>();
        var (machine, aim, roll) = (new StateManchine(), new Logged("aim", log), new Logged("roll", log));
        string Frame(float aimScore, float rollScore)
        {
            log.Clear();
            machine.Submit(aim, aimScore);
            machine.Submit(roll, rollScore);
            machine.Execute();
            return string.Join(", ", log);
        }

        // Equal bids go to the one submitted first.
        Assert.Equal("none > enter aim, update aim", Frame(5, 5));
        Assert.Equal("update aim", Frame(1, 0));
        Assert.Equal("exit aim > roll, aim > enter roll, update roll", Frame(0.1f, 0.2f));
        // Neither 0 nor a negative score counts as a bid, so the running state is left and none
        // replaces it.
        Assert.Equal("exit roll > none", Frame(0, -1));
        Assert.Null(machine.CurrentState);
    }

    sealed class Logged(string name, List<string> log) : DefaultState
    {
        public override void StateEntered(IState? previous) =>
            log.Add($"{previous?.ToString() ?? "none"} > enter {name}");

        public override void StateExited(IState? next) => log.Add($"exit {name} > {next?.ToString() ?? "none"}");

        public override void StateUpdated() => log.Add($"update {name}");

        public override string ToString() => name;
    }
}
