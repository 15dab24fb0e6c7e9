namespace Quib.Game;

/// <summary>A button that costs coins: it shows its price, in red while the player has too few.</summary>
public sealed class PriceButton : Component
{
    static readonly Color Short = new(1, 0.45f, 0.42f, 1);

    [Authored]
    Label m_price = null!;

    int m_cost;

    /// <summary>The price's own colour, taken before it is first tinted.</summary>
    Color? m_color;

    public int Cost
    {
        get => m_cost;
        set
        {
            m_cost = value;
            m_price.Text = GameUtils.CoinToString(value);
            OnUpdateCoin(MainModel.totalCoin);
        }
    }

    public bool Affordable => MainModel.totalCoin >= m_cost;

    protected override void OnCreate()
    {
        Listen(MainController.updateCoinEvent, OnUpdateCoin);
        Listen(MainController.bonusCoinEvent, _ => OnUpdateCoin(MainModel.totalCoin));
    }

    void OnUpdateCoin(int coins)
    {
        m_color ??= m_price.Color;
        m_price.Color = coins >= m_cost ? m_color.Value : Short;
    }
}
