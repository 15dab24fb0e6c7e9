namespace Quib.Game;

/// <summary>
/// The hit-stops and slow motions of the hero and his weapons set the speed of the game through here, so that none of
/// them starts a game that the pause panel holds still.
/// </summary>
public static class GameSpeed
{
    /// <summary>Sets the time scale, unless the game is paused.</summary>
    public static void Set(float scale)
    {
        if (!MainModel.paused)
            Time.Scale = scale;
    }

    /// <summary>Back to full speed, unless the game is paused.</summary>
    public static void Restore() => Set(1);
}
