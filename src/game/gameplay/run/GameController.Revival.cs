namespace Quib.Game;

// The older three-heart health, checkpoints, death and the way back from it.
public static partial class GameController
{
    public static Signal<int> updateHealthEvent { get; private set; } = new();

    /// <summary>The three-heart health dropped; true when it ran out.</summary>
    public static Signal<bool> ballHurtEvent { get; private set; } = new();

    public static Signal checkedPointEvent { get; private set; } = new();

    /// <summary>A revival begins: the checkpoint it brings the hero back to.</summary>
    public static Signal<Vector2> updateRevivalCameraEvent { get; private set; } = new();

    /// <summary>The heart that pays for a revival sets out for the checkpoint.</summary>
    public static Signal<Vector2> buffHeartEvent { get; private set; } = new();

    static void ResetRevival() =>
        (updateHealthEvent, ballHurtEvent, checkedPointEvent, updateRevivalCameraEvent, buffHeartEvent) = (
            new(),
            new(),
            new(),
            new(),
            new()
        );

    /// <summary>A signed change of the three-heart health. Changes too close together, or once it has run out, are lost.</summary>
    public static void UpdateHealth(int heath)
    {
        if (!IsPlaying || Info.health <= 0 || Info.immortal)
            return;

        Info.startImmortalTime = Time.Now;
        Info.health = Math.Min(Info.health + heath, GameInfo.FullHealth);
        updateHealthEvent.Raise(Info.health);
        if (heath < 0)
            ballHurtEvent.Raise(Info.health <= 0);
    }

    public static void SavePoint(Vector2 position)
    {
        if (!IsPlaying)
            return;
        Info.savePoint = position;
        checkedPointEvent.Raise();
    }

    /// <summary>The hero's death has played out: a heart brings him back, or the revive panel offers to.</summary>
    public static void RestartLevel()
    {
        if (!IsPlaying)
            return;

        StopPlayer(false);
        var bonus = Result.bonusHeart > 0;
        if (MainModel.totalHeart <= 0 && !bonus)
        {
            MainController.OpenPopup(PopupType.ReviveStick, true);
            return;
        }
        if (!bonus)
            MainController.UpdateHeart(-1);
        Revive();
    }

    /// <summary>Brings the hero back at the checkpoint, or, without one, plays the level again from its start.</summary>
    public static void Revive()
    {
        if (!IsPlaying)
            return;
        if (Info.savePoint is not { } savePoint)
        {
            RestartGame(false);
            return;
        }

        ActiveInput(true);
        MainModel.ResetSavePoint();
        updateHealthEvent.Raise(Info.health);
        // The camera goes first; the heart's flight and the hero's return follow from it.
        updateRevivalCameraEvent.Raise(savePoint);
    }

    public static void BuffHeart()
    {
        if (IsPlaying && Info.savePoint is { } savePoint)
            buffHeartEvent.Raise(savePoint);
    }

    /// <summary>The heart has reached the checkpoint: the hero stands there again, whole and for a while immune.</summary>
    public static void DoRevival()
    {
        if (!IsPlaying)
            return;
        loadSavePointEvent.Raise(Info.savePoint);
        STGameController.UpdatePlayerImmunity(true, false);
        // The change is counted from where he fell, which may be below 0: all of it is made up, and no less.
        STGameController.UpdatePlayerHp(STGameModel.m_maxHpByUpgrade - STGameModel.m_hp);
    }

    /// <summary>The same level from its start, with fresh records.</summary>
    public static void RestartGame(bool force)
    {
        if (!IsPlaying)
            return;
        MainModel.InitGameInfo(Info.level, Info.world, Info.playMode);
        Quit(QuitGameReason.Restart, force);
    }
}
