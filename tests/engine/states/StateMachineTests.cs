/*
 * Checks which transitions a state machine follows and in what order its actions run. The
 * constructor gives each mood actions that write to m_heard, "+" for enter, "-" for exit and "~"
 * for update, and declares the path from Free to Hurt to Dead. Each test then builds a machine
 * from that builder and compares the list.
 */
namespace Quib.Tests;

public sealed class StateMachineTests
{
    readonly StateMachineBuilder<Mood> m_builder = new();
    readonly List<string> m_heard = [];

    public StateMachineTests()
    {
        foreach (var mood in Enum.GetValues<Mood>())
            m_builder
                .State(mood)
                .OnEnter(id => m_heard.Add($"+{id}"))
                .OnExit(id => m_heard.Add($"-{id}"))
                .OnUpdate(id => m_heard.Add($"~{id}"));
        m_builder.State(Mood.Free).Transition("FreeHurt", Mood.Hurt);
        m_builder.State(Mood.Hurt).Transition("HurtDead", Mood.Dead);
    }

    enum Mood
    {
        Free,
        Hurt,
        Dead,
    }

    [Fact]
    public void FollowsOnlyTheTransitionsTheCurrentStateDeclares()
    {
        var machine = m_builder.Build(Mood.Free);
        // Free does not declare "HurtDead", and no state declares "FreeDead", so both are ignored
        // without an error.
        machine.Fire("HurtDead");
        machine.Fire("FreeDead");
        machine.Update();
        machine.Fire("FreeHurt");
        machine.Fire("FreeHurt");
        // Reenter runs the enter action again without the exit action, hence "+Hurt" twice and no
        // "-Hurt".
        machine.Reenter();
        machine.Update();

        Assert.Equal(Mood.Hurt, machine.Current);
        Assert.Equal(["+Free", "~Free", "-Free", "+Hurt", "+Hurt", "~Hurt"], m_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnActionMayAskForTheNextTransition(bool onEnter)
    {
        var machine = m_builder.Build(Mood.Free);
        // The action is added after Build because it needs the machine, and the built machine
        // still runs it. It joins the recording action rather than replacing it.
        if (onEnter)
            m_builder.State(Mood.Hurt).OnEnter(_ => machine.Fire("HurtDead"));
        else
            m_builder.State(Mood.Free).OnExit(_ => machine.Fire("HurtDead"));

        // A Fire made inside an action waits for the running transition to finish. So "HurtDead",
        // asked for while leaving Free, is judged in Hurt, and both cases give the same order.
        machine.Fire("FreeHurt");

        Assert.Equal(Mood.Dead, machine.Current);
        Assert.Equal(["+Free", "-Free", "+Hurt", "-Hurt", "+Dead"], m_heard);
    }
}
