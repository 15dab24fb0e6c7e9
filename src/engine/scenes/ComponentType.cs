using System.Collections.Concurrent;
using System.Reflection;

namespace Quib.Engine;

/// <summary>What reflection tells of a component class, asked once.</summary>
sealed class ComponentType
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, ComponentType> s_known = new();

    // In the order of Hears: a solid contact's, then a trigger's.
    static readonly (string Name, Type Given)[] s_contactKinds =
    [
        ("Collision", typeof(Collision)),
        ("Trigger", typeof(Collider)),
    ];

    readonly Type m_type;
    readonly ConcurrentDictionary<string, Receiver[]> m_receivers = new();
    readonly bool[] m_hears;

    ComponentType(Type type)
    {
        m_type = type;
        IsBuiltIn = type.Assembly == typeof(Component).Assembly;
        Phases = [.. Enum.GetValues<Phase>().Where(phase => Overrides($"On{phase}"))];
        m_hears =
        [
            .. from phase in Enum.GetValues<ContactPhase>()
            from kind in s_contactKinds
            select Overrides($"On{kind.Name}{phase}", kind.Given),
        ];
    }

    /// <summary>One of the engine's own, which wake before the game's so that those find them ready.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>The recurring callbacks that the class overrides: the others cost it nothing.</summary>
    public Phase[] Phases { get; }

    /// <summary>Whether the class answers any contact.</summary>
    public bool HearsContacts => Array.IndexOf(m_hears, true) >= 0;

    /// <summary>Whether the class answers contacts of this phase and kind.</summary>
    public bool Hears(ContactPhase phase, bool isTrigger) => m_hears[(int)phase * 2 + (isTrigger ? 1 : 0)];

    public static ComponentType Of(Type type) => s_known.GetOrAdd(type, static type => new(type));

    /// <summary>The methods that a message of this name can call, those with a parameter first.</summary>
    public Receiver[] ReceiversOf(string message) =>
        m_receivers.GetOrAdd(message, static (message, self) => self.FindReceivers(message), this);

    bool Overrides(string callback, params Type[] parameters) =>
        m_type.GetMethod(callback, AnyInstance, parameters)!.DeclaringType != typeof(Component);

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
