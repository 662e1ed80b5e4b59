/*
 * Drives a StateMachine by hand and records its enter, update, exit and fixed-update callbacks as
 * one ordered list. The local Update sets any number of states, then runs one update and one fixed
 * update.
 */
using OVGameplay;

namespace Tests.Foundations;

public class StateMachineTests
{
    private enum Gait { Rest, Walk, Run, Count }

    [Fact]
    public void Only_the_last_state_set_before_an_update_is_entered_and_its_time_starts_there()
    {
        using var host = HeadlessHost.Start().Step();
        List<string> calls = [];
        var machine = new StateMachine(Gait.Count);
        foreach (var gait in new[] { Gait.Rest, Gait.Walk, Gait.Run })
            machine.RegisterState(gait, Note($"+{gait}"), Note($"{gait}"), Note($"-{gait}"), Note($"fixed {gait}"));

        Update();
        Update(Gait.Rest);
        Update(Gait.Walk, Gait.Run);
        Update(Gait.Run);

        // Walk was overwritten by Run before the update, so it leaves no trace, and setting Run
        // again does not re-enter it.
        Assert.Equal(["+Rest", "Rest", "fixed Rest", "-Rest", "+Run", "Run", "fixed Run", "Run", "fixed Run"], calls);
        Assert.Equal((true, 0), (machine.IsState(Gait.Run), machine.GetLastState()));
        // The update that enters Run leaves its time at zero and only the next adds a frame, while
        // both fixed updates count.
        Assert.Equal((HeadlessHost.FRAME, 2 * Clock.FIXED_DELTA), (machine.GetStateTime(), machine.GetStateTimeFixed()));

        StateMachine.Function Note(string call) => () => calls.Add(call);

        void Update(params Gait[] states)
        {
            states.ForEach(machine.SetState);
            machine.Update();
            machine.FixedUpdate();
        }
    }
}
