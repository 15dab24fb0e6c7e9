namespace Quib.Game;

/// <summary>The scene of one level being played. Its start begins the run, which has the level loaded.</summary>
public sealed class GamePlayScene : Component
{
    protected override void OnStart() => GameController.Init();
}
