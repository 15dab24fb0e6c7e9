namespace Quib.Game;

public sealed partial class Condition
{
    /// <summary>A named question, perhaps turned round.</summary>
    public sealed class Predicate
    {
        [Authored]
        public string predicate = "";

        [Authored]
        public List<string> parameters = [];

        [Authored]
        public bool negate;

        /// <summary>
        /// Fails as soon as one evaluator gives the answer that defeats it. Evaluators that do not know the question
        /// are passed over, so a question nobody knows holds either way round.
        /// </summary>
        public bool Check(IEnumerable<IPredicateEvaluator> evaluators) =>
            !evaluators.Any(evaluator => evaluator.Evaluate(predicate, parameters) == negate);
    }
}
