namespace Quib.Game;

/// <summary>What the device knows of its connection.</summary>
public interface INetworkService
{
    bool IsReachable { get; }
}
