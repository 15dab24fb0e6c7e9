namespace Quib.Game;

/// <summary>Tints a set of sprites whenever it is switched on.</summary>
public sealed class ChangeBackgroundColor : Component
{
    [Authored]
    Color m_targetColor = Color.White;

    /// <summary>Seconds.</summary>
    [Authored]
    float m_changeTime = 1;

    [Authored]
    List<SpriteRenderer> m_renderers = [];

    protected override void OnEnable()
    {
        foreach (var sprite in m_renderers)
            sprite.ColorTo(m_targetColor, m_changeTime);
    }
}
