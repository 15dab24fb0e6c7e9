using System.Reflection;

namespace Quib.Pilot;

/// <summary>What the game holds that its scenes should give back when they go: handlers, objects, tweens, loops.</summary>
public readonly record struct Census(int Handlers, int Objects, int Tweens, int Loops)
{
    /// <summary>Every signal that lives beyond one scene: the hubs' own, in the game and the engine alike.</summary>
    static readonly FieldInfo[] s_hubSignals =
    [
        .. new[] { typeof(GameController).Assembly, typeof(Scene).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => IsSignal(field.FieldType)),
    ];

    public static Census Take() =>
        new(
            s_hubSignals.Sum(ListenersOf),
            Scene.Objects.Count(),
            Stage.Current.LiveTweens,
            Stage.Current.Audio.Voices.ToArray().Count(voice => voice.Loops)
        );

    /// <summary>The smaller of each count.</summary>
    public static Census Least(Census a, Census b) =>
        new(
            Math.Min(a.Handlers, b.Handlers),
            Math.Min(a.Objects, b.Objects),
            Math.Min(a.Tweens, b.Tweens),
            Math.Min(a.Loops, b.Loops)
        );

    public override string ToString() => $"{Handlers} handlers, {Objects} objects, {Tweens} tweens, {Loops} loops";

    static bool IsSignal(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(SignalBase<>);

    static int ListenersOf(FieldInfo field) =>
        field.GetValue(null) is { } signal
            ? (int)signal.GetType().GetProperty(nameof(Signal.ListenerCount))!.GetValue(signal)!
            : 0;
}
