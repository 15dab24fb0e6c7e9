namespace Quib.Tests;

public sealed class StateMachineTests
{
    readonly StateMachineBuilder<Mood> m_builder = new();
    readonly List<string> m_heard = [];

    public StateMachineTests()
    {
        foreach (var mood in Enum.GetValues<Mood>())
            m_builder.State(mood).OnEnter(id => m_heard.Add($"+{id}")).OnExit(id => m_heard.Add($"-{id}"));
        m_builder.State(Mood.Free).LeadsTo(Mood.Hurt);
        m_builder.State(Mood.Hurt).LeadsTo(Mood.Dead);
    }

    enum Mood
    {
        Free,
        Hurt,
        Dead,
    }

    [Fact]
    public void FollowsOnlyDeclaredTransitions()
    {
        var machine = m_builder.Build(Mood.Free);
        machine.Request(Mood.Dead);
        machine.Request(Mood.Hurt);
        machine.Request(Mood.Hurt);
        machine.Reenter();

        Assert.Equal(["+Free", "-Free", "+Hurt", "+Hurt"], m_heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnActionMayAskForTheNextTransition(bool onEnter)
    {
        var machine = m_builder.Build(Mood.Free);
        if (onEnter)
            m_builder.State(Mood.Hurt).OnEnter(_ => machine.Request(Mood.Dead));
        else
            m_builder.State(Mood.Free).OnExit(_ => machine.Request(Mood.Dead));

        machine.Request(Mood.Hurt);

        Assert.Equal(Mood.Dead, machine.Current);
        Assert.Equal(["+Free", "-Free", "+Hurt", "-Hurt", "+Dead"], m_heard);
    }
}
