namespace Quib.Game;

/// <summary>Answers named questions about the game for conditions; null when it does not know the question.</summary>
public interface IPredicateEvaluator
{
    bool? Evaluate(string predicate, List<string> parameters);
}
