using System.Globalization;

namespace Quib.Engine;

/// <summary>Pops up the label on its object, lets it rise and shrink away, then destroys the object.</summary>
public sealed class FloatingNumber : Component, ICheckable
{
    static readonly float[] s_grow = [0.6f, 1.45f, 1.05f, 1, 1, 1, 1, 1, 1, 1, 0.8f, 0];

    /// <summary>Seconds.</summary>
    [Authored]
    float m_life = 0.8f;

    /// <summary>Units that it climbs.</summary>
    [Authored]
    float m_rise = 0.9f;

    /// <summary>Units that it strays sideways, so that a flurry of hits stays legible.</summary>
    [Authored]
    Spread m_drift = new(-0.6f, 0.6f);

    Vector2 m_from;
    Vector2 m_to;
    float m_age;

    /// <summary>Spawns a copy of this template that shows a number, rounded to a whole one.</summary>
    public void Show(Vector2 position, float number) =>
        Object.Spawn(position: position).Require<Label>().Text = number.ToString("0", CultureInfo.InvariantCulture);

    public void Check(CheckReport report)
    {
        report.Require(m_life > 0, "life must be above 0");
        report.Require(Object.Get<Label>() is not null, "a floating number needs a Label beside it");
    }

    protected override void OnStart()
    {
        m_from = Transform.Position;
        m_to = m_from + new Vector2(m_drift.Roll(Dice.Cosmetic), m_rise);
    }

    protected override void OnFrame()
    {
        m_age += Time.Delta;
        var t = m_age / m_life;
        Transform.Position = Vector2.Lerp(m_from, m_to, Ease.OutCubic.Apply(t));
        Transform.LocalScale = new(s_grow.At(t));
        if (t >= 1)
            Object.Destroy();
    }
}
