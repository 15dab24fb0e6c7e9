namespace Quib.Game;

/// <summary>
/// An elevator that carries its own pressure plate: standing on it sends it up its way at full speed, and stepping off
/// lets it drift back slowly. A lamp lights while it climbs, and an arrow on its face shows the way it will go.
/// </summary>
public sealed class ObjectElevatorArrow : ElevatorDriver, ILevelPart
{
    /// <summary>The plate is narrower than the deck by this, so that a foot hanging over the edge does not press it.</summary>
    const float PlateInset = 0.5f;

    [Authored]
    string m_key = "";

    /// <summary>The plate riding on the deck, which fires the elevator's own key.</summary>
    [Authored]
    ObjectSwitchPress m_press = null!;

    /// <summary>Of the full speed, on the way back.</summary>
    [Authored]
    float m_slowSpeedRatio = 0.2f;

    [Authored]
    SpriteRenderer m_platformRenderer = null!;

    [Authored]
    SpriteRenderer m_circleRenderer = null!;

    /// <summary>Drawn pointing along +x.</summary>
    [Authored]
    SpriteRenderer m_arrowRenderer = null!;

    /// <summary>At rest, then climbing.</summary>
    [Authored]
    List<Sprite> m_platformSprites = [];

    [Authored]
    List<Sprite> m_circleSprites = [];

    /// <summary>The width of the deck, to which its box, its picture and the plate are sized as it is made.</summary>
    [Authored]
    float m_sizeX = 5.515625f;

    [Authored]
    BoxCollider? m_pressCollider;

    /// <summary>Set by a level that wants it home again on a revival; no checkpoint sets it.</summary>
    [Authored]
    public override bool canReset { get; set; }

    STMovingPlatform m_movingPlatform = null!;
    BoxCollider m_boxCollider = null!;
    bool m_checkStop;

    protected override string Key => m_key;

    public IEnumerable<string> Fires => [m_key];

    public void Inspect(LevelPartReport report)
    {
        report.NotZero(m_slowSpeedRatio, "slowSpeedRatio");
        // Its plate fires the elevator's own key, and an empty key is no key.
        report.Require(m_key != "", "an elevator that carries its plate needs a \"key\", or it never climbs");
        report.Require(m_platformSprites.Count == 2, "\"platformSprites\" needs two looks, at rest and climbing");
        report.Require(m_circleSprites.Count == 2, "\"circleSprites\" needs two looks, at rest and climbing");
    }

    protected override void OnCreate()
    {
        m_movingPlatform = Object.Require<STMovingPlatform>();
        m_boxCollider = Object.Require<BoxCollider>();
        m_press.Key = m_key;
        UpdateBox();
        Show(0);
        base.OnCreate();
    }

    protected override void OnStart() => UpdateArrow(true);

    protected override void OnFrame()
    {
        if (!m_checkStop || m_movingPlatform.Started)
            return;

        UpdateArrow(true);
        m_checkStop = false;
    }

    protected override void MoveForward()
    {
        m_checkStop = false;
        m_movingPlatform.MoveForward();
        m_movingPlatform.UpdateVelocity(1);
        Show(1);
        UpdateArrow(true);
    }

    protected override void MoveBackward()
    {
        m_checkStop = true;
        m_movingPlatform.MoveBackward();
        m_movingPlatform.UpdateVelocity(m_slowSpeedRatio);
        Show(0);
        UpdateArrow(false);
    }

    protected override void ResetPlatform()
    {
        m_checkStop = false;
        Show(0);
        m_movingPlatform.RestartMove();
        UpdateArrow(true);
    }

    /// <summary>Points the arrow along the way from the first node to the second, or back.</summary>
    public void UpdateArrow(bool isForward)
    {
        var nodes = m_movingPlatform.worldNodes;
        if (nodes.Count < 2)
            return;
        var way = isForward ? nodes[1] - nodes[0] : nodes[0] - nodes[1];
        var direction = PlatformPath.Direction(way);
        // No way at all keeps the arrow's own turn, as if it pointed back along -x.
        m_arrowRenderer.Transform.LocalRotation = direction == Vector2.Zero ? 180 : direction.Angle;
    }

    public void UpdateBox()
    {
        m_boxCollider.Size = m_boxCollider.Size with { X = m_sizeX - PlateInset };
        m_platformRenderer.Size = m_platformRenderer.Size with { X = m_sizeX };
        m_pressCollider?.Size = m_pressCollider.Size with { X = m_sizeX - PlateInset };
    }

    void Show(int look)
    {
        m_platformRenderer.Sprite = m_platformSprites.ElementAtOrDefault(look) ?? m_platformRenderer.Sprite;
        m_circleRenderer.Sprite = m_circleSprites.ElementAtOrDefault(look) ?? m_circleRenderer.Sprite;
    }
}
