namespace Quib.Engine;

/// <summary>A method that a control calls by name: on the nearest object at or above it that has one, or on a given one.</summary>
public sealed class Handler : IReadable<Handler>
{
    [Authored]
    string m_call = null!;

    [Authored]
    SceneObject? m_object;

    /// <summary>The argument, in place of the control's value: a whole number if it reads as one, else a text.</summary>
    [Authored]
    string? m_with;

    object? Argument => int.TryParse(m_with, out var number) ? number : m_with;

    public static Handler Read(ContentNode node, ContentReader reader) =>
        node is TextNode name ? new() { m_call = name.Text } : reader.Fill(new Handler(), node);

    internal void Call(Control from, object? value = null) =>
        (TargetFrom(from.Object) ?? from.Object).SendRequired(m_call, Argument ?? value);

    /// <summary>The <paramref name="value"/> stands for any that the control hands over.</summary>
    internal void Check(Control from, CheckReport report, object? value = null)
    {
        if (m_call is null)
            return;

        var receivers = TargetFrom(from.Object)?.Components.SelectMany(each => each.Type.ReceiversOf(m_call)).ToList();
        if (receivers is null or [])
            report.Add($"unknown handler \"{m_call}\"; expected a method of a component here or above");
        else if (!receivers.Exists(receiver => receiver.Takes(Argument ?? value)))
            report.Add($"the handler \"{m_call}\" does not take what a {from.GetType().Name} gives it");
    }

    SceneObject? TargetFrom(SceneObject? item) =>
        m_object ?? (item is null || item.Answers(m_call) ? item : TargetFrom(item.Parent));
}
