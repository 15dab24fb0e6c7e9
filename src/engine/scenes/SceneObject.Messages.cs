namespace Quib.Engine;

public sealed partial class SceneObject
{
    /// <summary>Calls the method of this name on every component that has one and has been created.</summary>
    /// <returns>Whether any method was called: a component of an object that has never been live is asleep.</returns>
    public bool Send(string message, object? argument = null)
    {
        var answered = false;
        for (var i = 0; i < m_components.Count && !IsDestroyed; i++)
        {
            var component = m_components[i];
            foreach (var receiver in component.Type.ReceiversOf(message))
            {
                if (!receiver.Takes(argument))
                    continue;

                // Spawned together with the sender, it may still be waiting for its turn to wake.
                if (!component.IsCreated)
                    component.Sync();
                if (component.IsCreated)
                {
                    receiver.Call(component, argument);
                    answered = true;
                }
                break;
            }
        }

        return answered;
    }

    /// <summary>As <see cref="Send"/>, but it is an error when no component has the method.</summary>
    public void SendRequired(string message, object? argument = null)
    {
        if (Send(message, argument))
            return;

        // An object that has never been live has components that have not been created to hear it.
        var asleep = m_components.Count > 0 && !m_components.Exists(static component => component.IsCreated);
        Log.Error($"{Path}: the message \"{message}\" has no receiver{(asleep ? " awake" : "")}.");
    }

    /// <summary>Whether some component has a method that a message of this name could call.</summary>
    public bool Answers(string message) =>
        m_components.Exists(component => component.Type.ReceiversOf(message).Length > 0);
}
