/*
 * Holds the parameters and layers of a state graph, and checks for each layer that the states and
 * parameters its transitions name are declared.
 */
namespace Quib.Engine;

/// <summary>The states of an <see cref="Animator"/>, and the parameters that lead from one to another.</summary>
[AssetFile("animator")]
public sealed class AnimatorGraph : Asset, ICheckable
{
    [Authored]
    internal Dictionary<string, ParameterKind> Parameters { get; init; } = [];

    [Authored]
    internal AnimatorLayer[] Layers { get; init; } = null!;

    public void Check(CheckReport report)
    {
        foreach (var layer in Layers)
        {
            // The start state is checked like a transition's target. Except also drops repeats, so
            // a wrong name is reported once per layer, however many transitions use it.
            var states = layer.AllTransitions.Select(transition => transition.To).Prepend(layer.Start);
            foreach (string state in states.Except(layer.States.Keys))
                report.Add(Choices.Unknown("state", state, layer.States.Keys));

            var parameters = layer
                .AllTransitions.SelectMany(transition => transition.When)
                .Select(test => test.Parameter);
            foreach (string parameter in parameters.Except(Parameters.Keys))
                report.Add(Choices.Unknown("parameter", parameter, Parameters.Keys));
        }
    }
}
