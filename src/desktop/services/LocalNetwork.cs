using Quib.Game;

namespace Quib.Desktop;

/// <summary>All the game needs is on this machine, so it is reachable unless the player says otherwise.</summary>
sealed class LocalNetwork(bool offline) : INetworkService
{
    public bool IsReachable => !offline;
}
