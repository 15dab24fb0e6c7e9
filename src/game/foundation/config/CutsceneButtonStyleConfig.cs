namespace Quib.Game;

/// <summary>The looks of a cutscene's choice board, of which the remote configuration picks one.</summary>
public sealed class CutsceneButtonStyleConfig : Asset
{
    [Authored]
    public ButtonStyle[] styles = [];
}
