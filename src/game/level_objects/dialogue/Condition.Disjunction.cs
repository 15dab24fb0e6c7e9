namespace Quib.Game;

public sealed partial class Condition
{
    /// <summary>Holds when any of its predicates does, so an empty one never holds.</summary>
    public sealed class Disjunction
    {
        [Authored]
        public List<Predicate> or = [];

        public bool Check(IEnumerable<IPredicateEvaluator> evaluators) => or.Any(one => one.Check(evaluators));
    }
}
