/*
 * Checks the dialogue rules without a scene: how a condition is decided from several evaluators'
 * answers, and how a node's children are looked up. Answers stands in for an evaluator with a
 * fixed list of replies, while Ask and AllOf build conditions briefly. The last test builds a
 * whole dialogue by hand.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ConditionTests
{
    sealed class Answers(params (string Predicate, bool Value)[] known) : IPredicateEvaluator
    {
        public bool? Evaluate(string predicate, List<string> parameters) =>
            Array.FindIndex(known, entry => entry.Predicate == predicate) is not -1 and var index
                ? known[index].Value
                : null;
    }

    static Condition.Predicate Ask(string name, bool negate = false) => new() { predicate = name, negate = negate };

    /// <summary>
    /// Each inner array becomes one or-group, and the groups are joined by and.
    /// </summary>
    static Condition AllOf(params Condition.Predicate[][] choices) =>
        new() { and = [.. choices.Select(any => new Condition.Disjunction { or = [.. any] })] };

    /// <summary>
    /// "torn" gets true from the first evaluator and false from the second, so it fails both ways:
    /// plain, the false is against it; negated, the true is. "unknown" gets only nulls and holds
    /// both ways.
    /// </summary>
    [Theory]
    [InlineData("unknown", false, true)]
    [InlineData("unknown", true, true)]
    [InlineData("yes", false, true)]
    [InlineData("yes", true, false)]
    [InlineData("no", false, false)]
    [InlineData("no", true, true)]
    [InlineData("torn", false, false)]
    [InlineData("torn", true, false)]
    public void A_predicate_fails_on_the_first_answer_against_it_and_holds_when_nobody_knows(
        string name,
        bool negate,
        bool holds
    )
    {
        IPredicateEvaluator[] evaluators =
        [
            new Answers(("yes", true), ("no", false), ("torn", true)),
            new Answers(("torn", false)),
        ];

        Assert.Equal(holds, Ask(name, negate).Check(evaluators));
    }

    [Fact]
    public void All_choices_must_hold_and_a_choice_holds_when_any_of_its_predicates_does()
    {
        IPredicateEvaluator[] evaluators = [new Answers(("yes", true), ("no", false))];

        // With no groups nothing can fail, so the condition holds. One empty group has no
        // predicate that could hold, so it fails.
        Assert.True(AllOf().Check(evaluators));
        Assert.False(
            AllOf([
                    [],
                ])
                .Check(evaluators)
        );
        Assert.True(AllOf([Ask("no"), Ask("yes")], [Ask("no", negate: true)]).Check(evaluators));
        Assert.False(AllOf([Ask("yes")], [Ask("no")]).Check(evaluators));
    }

    [Fact]
    public void Children_are_found_by_name_the_later_of_two_namesakes_wins_and_unknown_names_are_passed_over()
    {
        DialogueNode Line(string name, bool hero, params string[] children) =>
            new()
            {
                name = name,
                isPlayerSpeaking = hero,
                text = name,
                children = [.. children],
            };
        var dialogue = new Dialogue
        {
            nodes =
            [
                Line("hello", false, "ask", "lost", "leave", "shrug"),
                Line("ask", true),
                Line("shrug", false),
                Line("leave", true),
                Line("shrug", true),
            ],
        };
        var root = dialogue.GetRootNode();

        // The order is that of the child list, not of the nodes: leave comes before shrug although
        // a shrug node stands earlier. "lost" names no node and is dropped.
        Assert.Equal(["ask", "leave", "shrug"], dialogue.GetAllChildren(root).Select(node => node.name));
        Assert.Equal(["ask", "leave", "shrug"], dialogue.GetPlayerChildren(root).Select(node => node.name));
        // The first shrug is not the player's and the second is. An empty list here shows that the
        // second replaced the first.
        Assert.Empty(dialogue.GetAIChildren(root));
    }
}
