namespace Quib.Game;

/// <summary>A total that counts up or down to each new value it is told, over a second.</summary>
public abstract class TotalCounter : Component
{
    const float CountSeconds = 1;

    [Authored]
    Label m_text = null!;

    int m_current;
    Tween? m_count;

    /// <summary>The number shown now.</summary>
    public int Shown => m_current;

    protected abstract SignalBase<Action<int>> Totals { get; }

    /// <summary>Asks the hub to tell every counter the saved total.</summary>
    protected abstract void Announce();

    protected override void OnCreate() => Listen(Totals, OnUpdate);

    protected override void OnStart() => Announce();

    void OnUpdate(int total)
    {
        m_count?.Kill();
        if (total == m_current)
        {
            m_text.Text = GameUtils.CoinToString(total);
            return;
        }

        m_count = Tween.Count(
            this,
            m_current,
            total,
            CountSeconds,
            value =>
            {
                m_current = (int)value;
                m_text.Text = GameUtils.CoinToString(value);
            }
        );
    }
}
