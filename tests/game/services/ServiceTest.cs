using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage whose static hubs start afresh, with outside services that record what they are told.</summary>
public abstract class ServiceTest : StageTest
{
    protected ServiceTest()
    {
        GameState.Reset();
        Services.Analytics = Sent;
        Services.Attribution = Sent;
        Services.Social = Sent;
    }

    protected FakeTracking Sent { get; } = new();

    public override void Dispose()
    {
        base.Dispose();
        GameState.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>A journey of one world, so that a level's running number is its index.</summary>
    protected static void UseLevels(int count = 60) =>
        new SceneObject("config").Add<ConfigLoader>(loader =>
            loader.config = new()
            {
                worlds =
                [
                    new()
                    {
                        levels = [.. Enumerable.Range(0, count).Select(_ => new LevelConfig { levelPath = "glade" })],
                    },
                ],
            }
        );
}
