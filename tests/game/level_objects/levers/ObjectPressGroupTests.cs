/*
 * Steps on studs that take turns and checks which one shows and which keys fire. StepOn presses a
 * button by moving the hero, Shown turns the row into a pattern such as "x..", and m_fired keeps
 * the events in order. The turn follows the priorities and wraps round after the last.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ObjectPressGroupTests : PlayedObjectTest
{
    readonly List<string> m_fired = [];

    public ObjectPressGroupTests() =>
        Ear.Make().Listen(GameController.triggerEvent, (key, state, _) => m_fired.Add($"{key} {state}"));

    protected override (string File, string Yaml)[] Added =>
        [
            (
                "row.template",
                """
                children:
                  first: { extends: objects/levers/stud, position: [4, 0], ObjectPressGroup: { key: a } }
                  second: { extends: objects/levers/stud, position: [8, 0], ObjectPressGroup: { key: b, priority: 1 } }
                  third: { extends: objects/levers/stud, position: [12, 0], ObjectPressGroup: { key: c, priority: 2 } }
                """
            ),
            (
                "slow-row.template",
                """
                children:
                  first: { extends: objects/levers/stud, position: [4, 0], ObjectPressGroup: { key: a, delayExcute: true } }
                  second: { extends: objects/levers/stud, position: [8, 0], ObjectPressGroup: { key: b, priority: 1 } }
                """
            ),
        ];

    void StepOn(SceneObject button)
    {
        // Half a second on the button and half a second away from it, so a call takes one second
        // and always ends with him clear of the row.
        Hero.Transform.Position = new(button.Transform.Position.X, 0.1f);
        RunSeconds(0.5f);
        Hero.Transform.Position = new(-5, 0.1f);
        RunSeconds(0.5f);
    }

    static string Shown(SceneObject row) => string.Concat(row.Children.Select(button => button.Active ? "x" : "."));

    [Fact]
    public void Only_the_button_whose_turn_it_is_shows_and_after_the_last_the_first_comes_back()
    {
        var row = Spawn("row");
        RunSeconds(0.5f);
        Assert.Equal("x..", Shown(row));

        // The second button is hidden at this point, so stepping where it stands must neither fire
        // "b" nor pass the turn on.
        StepOn(row.Find("second")!);
        StepOn(row.Find("first")!);
        Assert.Equal(".x.", Shown(row));
        StepOn(row.Find("second")!);
        StepOn(row.Find("third")!);
        Assert.Equal("x..", Shown(row));
        StepOn(row.Find("first")!);
        Assert.Equal(["a True", "b True", "c True", "a True"], m_fired);
    }

    [Fact]
    public void A_delayed_button_holds_the_next_back_for_two_seconds_and_then_fires_its_key_false()
    {
        var row = Spawn("slow-row");
        RunSeconds(0.5f);
        StepOn(row.Find("first")!);
        Assert.Equal("x.", Shown(row));
        Assert.Equal(["a True"], m_fired);

        // Two seconds from the end of its press.
        RunSeconds(1.5f);
        Assert.Equal(".x", Shown(row));
        Assert.Equal(["a True", "a False"], m_fired);
        RunSeconds(0.5f);
        // The delay belongs to the first button only: the second hands the turn back within its
        // own step.
        StepOn(row.Find("second")!);
        Assert.Equal("x.", Shown(row));
    }
}
