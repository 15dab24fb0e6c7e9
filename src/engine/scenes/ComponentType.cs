using System.Collections.Concurrent;
using System.Reflection;

namespace Quib.Engine;

/// <summary>What reflection tells of a component class, asked once.</summary>
sealed class ComponentType
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, ComponentType> s_known = new();

    readonly Type m_type;
    readonly ConcurrentDictionary<string, Receiver[]> m_receivers = new();

    ComponentType(Type type)
    {
        m_type = type;
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
        Phases = [.. Enum.GetValues<Phase>().Where(phase => Overrides($"On{phase}"))];
    }

    /// <summary>One of the engine's own, which wake before the game's so that those find them ready.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>The recurring callbacks that the class overrides: the others cost it nothing.</summary>
    public Phase[] Phases { get; }

    public static ComponentType Of(Type type) => s_known.GetOrAdd(type, static type => new(type));

    /// <summary>The methods that a message of this name can call, those with a parameter first.</summary>
    public Receiver[] ReceiversOf(string message) =>
        m_receivers.GetOrAdd(message, static (message, self) => self.FindReceivers(message), this);

    bool Overrides(string callback) =>
        m_type.GetMethod(callback, AnyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    Receiver[] FindReceivers(string message)
    {
        var methods = new List<MethodInfo>();
        for (var type = m_type; type != typeof(Component); type = type.BaseType!)
            methods.AddRange(type.GetMethods(AnyInstance | BindingFlags.DeclaredOnly));

        return
        [
            .. from method in methods
            where method.Name == message
            let parameters = method.GetParameters()
            where parameters.Length <= 1
            orderby parameters.Length descending
            select new Receiver(MethodInvoker.Create(method), parameters.FirstOrDefault()?.ParameterType),
        ];
    }
}
