namespace Quib.Game;

/// <summary>The won level on the result panel: its number, the stars taken and the coins it paid.</summary>
public sealed class CompleteView : Component
{
    [Authored]
    Label m_title = null!;

    /// <summary>The three stars, left to right.</summary>
    [Authored]
    List<Image> m_stars = [];

    [Authored]
    Sprite m_starTaken = null!;

    [Authored]
    Sprite m_starMissed = null!;

    [Authored]
    Label m_coins = null!;

    protected override void OnEnable()
    {
        if (MainModel.levelResult is not { isComplete: true } result)
            return;

        m_title.Text =
            result.fakeLevelIndex == 0 ? "TUTORIAL COMPLETE" : $"LEVEL {SavedText.Of(result.fakeLevelIndex)} COMPLETE";
        for (var i = 0; i < m_stars.Count; i++)
            m_stars[i].Sprite = i < result.point ? m_starTaken : m_starMissed;
        m_coins.Text = "+ " + GameUtils.CoinToString(result.coin * GameInfo.CoinUnit);
    }
}
