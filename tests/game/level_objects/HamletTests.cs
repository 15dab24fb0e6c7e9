using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>The rainy hamlet as the journey gives it: the elder's welcome, answered on its board as a player would, and his eggs.</summary>
public sealed class HamletTests : GameContentTest
{
    [Theory]
    [InlineData(true, "thanks", "shrug")]
    [InlineData(false, "shrug", "thanks")]
    public void Either_answer_has_its_own_words_and_both_put_the_eggs_on_the_list(bool ok, string said, string unsaid)
    {
        var (answered, spoken) = (false, new HashSet<string>());
        void Watch()
        {
            if (Scene.Find<ObjectActions>()?.Object is { } welcome)
                spoken.UnionWith(welcome.Children.Where(line => line.Active).Select(line => line.Name));
            if (answered || Scene.Find<CutSceneUI>() is not { } ui || !ui.Object.Find("board")!.Active)
                return;
            answered = true;
            if (ok)
                ui.OnBoardOk();
            else
                ui.OnBoardCancel();
        }

        // Through the welcome to the elder's door: the pilot waits it out with his hands off.
        var flight = new Pilot.Pilot(Stage) { AfterFrame = Watch }.Fly(
            "hamlet",
            Route.Parse("- go: 31", "in.route.yaml")
        );

        Assert.True(
            flight.Trouble.StartsWith("the run did not end after the route", StringComparison.Ordinal),
            flight.ToString()
        );
        Assert.True(answered);
        Assert.Contains(said, spoken);
        Assert.DoesNotContain(unsaid, spoken);
        Assert.True(Scene.Find<QuestList>()!.HasQuest(Quest.GetByName("Lost_eggs")!));
        Assert.Null(Scene.Find<ObjectActions>());
    }

    /// <summary>An egg goes to the first collider that meets it, so one laid within a monster's senses is lost unseen.</summary>
    [Fact]
    public void The_way_through_the_level_finds_all_three_eggs()
    {
        var flight = new Pilot.Pilot(Stage).Fly("hamlet", Route.Beside("hamlet")!);

        Assert.True(flight.IsClean, flight.ToString());
        Assert.True(Scene.Find<QuestList>()!.IsQuestCompleted(Quest.GetByName("Lost_eggs")!));
    }
}
