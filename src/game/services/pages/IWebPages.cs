namespace Quib.Game;

/// <summary>The game's own pages on the web, shown in the machine's browser.</summary>
public interface IWebPages
{
    /// <summary>Shows the game's page on its social network.</summary>
    void OpenSocialPage();
}
