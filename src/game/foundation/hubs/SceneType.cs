namespace Quib.Game;

/// <summary>The two views of the game.</summary>
public enum SceneType
{
    Home,
    Game,
}
