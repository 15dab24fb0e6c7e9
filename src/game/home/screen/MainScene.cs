namespace Quib.Game;

/// <summary>The home screen: the player's totals, and the way into the next level.</summary>
public sealed class MainScene : Component
{
    [Authored]
    Label m_coins = null!;

    [Authored]
    Label m_hearts = null!;

    protected override void OnStart()
    {
        m_coins.Text = GameUtils.CoinToString(MainModel.totalCoin);
        m_hearts.Text = SavedText.Of(MainModel.totalHeart);
    }

    public void PlayOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        var progress = ConfigLoader.instance;
        MainController.PlayGame(progress.worldLevel, progress.mapLevel, PlayMode.Normal);
    }
}
