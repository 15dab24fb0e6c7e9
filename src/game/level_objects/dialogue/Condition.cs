namespace Quib.Game;

/// <summary>All of a list of choices, each of which holds when any of its predicates does.</summary>
public sealed partial class Condition
{
    [Authored]
    public List<Disjunction> and = [];

    public bool Check(IEnumerable<IPredicateEvaluator> evaluators) => and.All(any => any.Check(evaluators));
}
