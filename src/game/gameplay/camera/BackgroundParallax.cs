namespace Quib.Game;

/// <summary>
/// One layer of a background. It follows a share of the camera's movement, and jumps by whole tiles to keep up. With
/// <see cref="SpriteMode.Endless"/> sprites no jump can be seen, whatever the size of the view.
/// </summary>
public sealed class BackgroundParallax : Component
{
    const int TilesPerJump = 3;

    /// <summary>How far the camera must go after a jump before the next, so that a layer does not jump to and fro.</summary>
    const float JumpSpacing = 1;

    /// <summary>1 keeps the layer fixed on screen, 0 fixed in the level.</summary>
    [Authored]
    float m_parallaxEffect = 1;

    [Authored]
    SpritePivot m_pivot = SpritePivot.Center;

    float m_length;
    float m_startPosX;
    float m_lastCameraX;
    Vector2 m_baseScale;

    /// <summary>Whether the layer's height follows the camera's size.</summary>
    [Authored]
    public bool FitHeight { get; init; }

    public IReadOnlyList<SpriteRenderer> Renderers { get; private set; } = [];

    public void Init(Vector2 cameraPosition)
    {
        Renderers = Object.GetAllInChildren<SpriteRenderer>();
        m_startPosX = 0;
        m_length = Renderers is [var first, ..] ? TilesPerJump * first.Bounds.Size.X : 0;
        m_lastCameraX = cameraPosition.X - 2 * JumpSpacing;
    }

    /// <summary>Places the layer, and tells whether it jumped; the jump shows at the next placement.</summary>
    /// <param name="cameraSize">Half the view's height.</param>
    /// <param name="screenWidth">Half the view's width.</param>
    /// <param name="cameraPosition">The middle of the view.</param>
    public bool Execute(float cameraSize, float screenWidth, Vector2 cameraPosition)
    {
        var height = m_pivot switch
        {
            SpritePivot.Top => cameraSize,
            SpritePivot.Bot => -cameraSize,
            _ => 0,
        };
        Transform.Position = new(m_startPosX + cameraPosition.X * m_parallaxEffect, cameraPosition.Y + height);

        var behind = cameraPosition.X * (1 - m_parallaxEffect);
        var way = Maths.Sign(behind - m_startPosX);
        if (m_length <= 0 || !IsOutOfRange() || MathF.Abs(cameraPosition.X - m_lastCameraX) <= JumpSpacing)
            return false;

        m_startPosX += way * m_length;
        if (!IsOutOfRange())
            m_lastCameraX = cameraPosition.X;
        return true;

        bool IsOutOfRange() => way * (behind - m_startPosX) > screenWidth;
    }

    public void UpdateFit(float ratio) => Transform.LocalScale = m_baseScale with { Y = m_baseScale.Y * ratio };

    public void SetColor(Color color)
    {
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Color = color;
    }

    protected override void OnCreate() => m_baseScale = Transform.LocalScale;
}
