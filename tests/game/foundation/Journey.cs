using Quib.Game;

namespace Quib.Tests;

/// <summary>Running level numbers on the journey, so that they hold however many levels its rounds have.</summary>
static class Journey
{
    public static int Length => Catalogue.Get<GameConfigObject>("config/game")!.worlds[0].levels.Count;

    /// <summary>The world and level of a running level number.</summary>
    public static (int World, int Level) PlaceOf(int runningLevel) => (runningLevel / Length, runningLevel % Length);
}
