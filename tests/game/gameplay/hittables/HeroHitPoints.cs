using Quib.Game;

namespace Quib.Tests;

static class HeroHitPoints
{
    /// <summary>Loads the game's tables and gives the hero his hit points, so that hits on him can be counted.</summary>
    public static void Start()
    {
        var loader = new SceneObject("config").Add<ConfigLoader>();
        loader.config = Catalogue.Get<GameConfigObject>("config/game")!;
        loader.upgradeConfig = Catalogue.Get<UpgradeConfig>("config/upgrades")!;
        STGameController.Init();
    }
}
