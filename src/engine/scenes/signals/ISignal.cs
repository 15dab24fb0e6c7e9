namespace Quib.Engine;

/// <summary>What a component keeps of a signal in order to leave it.</summary>
interface ISignal
{
    void Remove(Component owner);
}
