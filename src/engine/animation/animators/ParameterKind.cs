namespace Quib.Engine;

enum ParameterKind
{
    Bool,
    Real,
    Integer,

    /// <summary>Stays set until a transition uses it up or code resets it.</summary>
    Trigger,
}
