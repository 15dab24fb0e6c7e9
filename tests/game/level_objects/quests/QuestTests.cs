/*
 * Tests the quest list with two quests written for it: adding them, completing objectives by name
 * or by condition, claiming an egg, and the rows of the HUD. The constructor spawns the board,
 * starts counting its updates and looks up the egg quest, and this happens anew for each test. The
 * tests then act on the list, directly or through the hero's colliders, and read back the quest's
 * status.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class QuestTests : LevelObjectTest
{
    readonly QuestList m_list;
    readonly Quest m_eggs;
    int m_updates;

    public QuestTests()
    {
        m_list = Spawn("quest-board").Require<QuestList>();
        m_list.Listen(m_list.onUpdate, () => m_updates++);
        m_eggs = Quest.GetByName("Find_the_eggs")!;
    }

    /// <summary>
    /// The condition of "home" asks whether the egg quest itself is held, so it becomes true by
    /// adding that quest. "Idle" has an objective that uses a condition but gives none. The egg
    /// names the quest and the objective that its claiming completes.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "quests/Find_the_eggs.asset",
                """
                type: Quest
                objectives:
                  - { reference: red }
                  - { reference: blue }
                  - reference: home
                    usesCondition: true
                    completionCondition: { and: [{ or: [{ predicate: HasQuest, parameters: [Find_the_eggs] }] }] }
                rewards: [{ coin: 100, heart: 1 }]
                """
            ),
            ("quests/Idle.asset", "type: Quest\nobjectives: [{ reference: wait, usesCondition: true }]"),
            ("quest-board.template", "QuestList: {}"),
            (
                "egg.template",
                """
                ObjectDragonEgg: {}
                QuestCompletion: { quest: quests/Find_the_eggs, objective: red }
                CircleCollider: { radius: 0.5, isTrigger: true }
                """
            ),
        ];

    [Fact]
    public void A_quest_enters_the_list_once_and_counts_what_is_done_even_twice()
    {
        m_list.AddQuest(m_eggs);
        m_list.AddQuest(m_eggs);
        // The second add neither makes another status nor raises an update.
        Assert.Equal((1, 1), (m_list.statuses.Count, m_updates));

        m_list.CompleteObjective(m_eggs, "red");
        m_list.CompleteObjective(m_eggs, "red");
        m_list.CompleteObjective(m_eggs, "green");
        var status = m_list.GetQuestStatus(m_eggs)!;
        // Four updates are one for the add and one for each of the three completions. The
        // completed count is 2 because "red" counts both times, while "green" is no objective of
        // this quest and adds nothing.
        Assert.Equal((2, false, 4), (status.GetCompletedCount(), status.IsComplete(), m_updates));
        // The asset gives no title, so it comes from the quest's name with the underscores turned
        // into spaces.
        Assert.Equal("Find the eggs", m_eggs.GetTitle());

        var hearts = MainModel.totalHeart;
        m_list.CompleteObjective(m_eggs, "blue");
        // "home" is still open after "blue"; evaluating its condition closes it and so finishes
        // the quest.
        m_list.CompleteObjectivesPredicates();
        Assert.True(m_list.IsQuestCompleted(m_eggs));
        // The rewards list a heart, yet finishing the quest leaves the heart total as it was.
        Assert.Equal(hearts, MainModel.totalHeart);
    }

    [Fact]
    public void Conditions_complete_open_objectives_and_a_question_that_nobody_answers_holds()
    {
        var idle = Quest.GetByName("Idle")!;
        Assert.False(m_list.Evaluate("HasQuest", ["Find_the_eggs"]));
        // Null, unlike false, means that nobody knew the predicate.
        Assert.Null(m_list.Evaluate("IsNight", []));

        m_list.AddQuest(idle);
        m_list.AddQuest(m_eggs);
        m_list.CompleteObjectivesPredicates();

        Assert.True(m_list.IsQuestCompleted(idle));
        // "red" and "blue" use no condition, so evaluating the predicates leaves them open.
        Assert.Equal(["home"], m_list.GetQuestStatus(m_eggs)!.completedObjectives);
    }

    [Fact]
    public void An_egg_is_claimed_once_by_the_hero_alone_and_an_unlisted_quest_is_left_alone()
    {
        Spawn("egg", 10);
        Spawn("egg", 20);
        Spawn("egg", 30);
        RunFrames();
        var crate = new SceneObject("crate") { Transform = { Position = new(30, 0) } };
        crate.Add<BoxCollider>(box => box.IsTrigger = true);
        var hero = new SceneObject("hero") { Tag = Hero.Tag, Transform = { Position = new(20, 0) } };
        hero.Add<BoxCollider>(box => box.IsTrigger = true);
        RunFrames(2);
        // Of three eggs the one under the hero at 20 is gone, though the quest is not listed and
        // gets no status from it. The crate at 30 touches its egg without claiming it.
        Assert.Equal((2, 0), (Scene.FindAll<ObjectDragonEgg>().Count, m_list.statuses.Count));

        m_list.AddQuest(m_eggs);
        // A second collider makes the hero touch the next egg twice over; "red" must still be
        // entered once.
        hero.Add<BoxCollider>(box => (box.IsTrigger, box.Offset) = (true, new(0, 0.2f)));
        hero.Transform.Position = new(10, 0);
        RunFrames(2);
        Assert.Equal(["red"], m_list.GetQuestStatus(m_eggs)!.completedObjectives);
        Assert.Single(Scene.FindAll<ObjectDragonEgg>());
    }

    [Fact]
    public void The_hud_shows_a_row_a_quest_with_its_title_and_its_count()
    {
        var view = Spawn("ui/quests/quest-list").Require<QuestListUI>();
        view.Init(m_list);
        m_list.AddQuest(m_eggs);
        m_list.CompleteObjective(m_eggs, "red");
        m_list.CompleteObjective(m_eggs, "blue");
        m_list.AddQuest(Quest.GetByName("Idle")!);
        RunFrames();

        // A row that is being destroyed can still be among the children, so doomed rows are left
        // out. "home" and "wait" stay open here because nothing evaluates the conditions, hence
        // 2/3 and 0/1.
        var rows = view
            .Object.Children.Where(row => !row.IsDoomed)
            .Select(row => row.Find("title")!.Require<Label>().Text);
        Assert.Equal(["Find the eggs  2/3", "Idle  0/1"], rows);
    }
}
