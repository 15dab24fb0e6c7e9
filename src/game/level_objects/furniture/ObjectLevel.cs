namespace Quib.Game;

/// <summary>A board that names the level being played: its number, a bonus or a boss.</summary>
public sealed class ObjectLevel : Component
{
    [Authored]
    Label m_text = null!;

    protected override void OnStart()
    {
        // Outside a run, as in a picture of the level, the board keeps what it was given.
        if (MainModel.gameInfo is not { } run)
            return;
        switch (run.playMode)
        {
            case PlayMode.Boss:
                m_text.Text = "Boss";
                break;
            case PlayMode.Normal:
                var path = ConfigLoader.instance.GetLevel(run.world, run.level, PlayMode.Normal)?.levelPath ?? "";
                m_text.Text = ConfigLoader.IsBonusLevel(path)
                    ? "Bonus"
                    : ConfigLoader.GetLevelString(run.world, run.level, "Level ");
                break;
        }
    }
}
