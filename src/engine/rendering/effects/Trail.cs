namespace Quib.Engine;

/// <summary>Draws the way its object has lately come, thinning and fading with age. Disabling it wipes it.</summary>
public sealed class Trail : Ribbon, ICheckable
{
    /// <summary>Units that the object must move to leave another mark.</summary>
    const float Spacing = 0.05f;

    /// <summary>Seconds that a stretch of it lasts.</summary>
    [Authored]
    float m_life = 0.3f;

    /// <summary>The oldest first.</summary>
    readonly List<(Vector2 Point, float Time)> m_marks = [];

    public Trail() => SortingLayer = SortingLayer.Effects;

    protected override int Count => m_marks.Count;

    public void Check(CheckReport report) => report.Require(m_life > 0, "life must be above 0");

    protected override void OnDisable()
    {
        m_marks.Clear();
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        // One spent mark stays, so that the tail ends in a point.
        while (m_marks.Count > 0 && StrengthAt(Math.Min(1, m_marks.Count - 1)) == 0)
            m_marks.RemoveAt(0);

        if (m_marks is not [.., var last] || Vector2.Distance(last.Point, Transform.Position) >= Spacing)
            m_marks.Add((Transform.Position, Time.Now));
    }

    protected override Vector2 PointAt(int index) => m_marks[index].Point;

    protected override float StrengthAt(int index) => MathF.Max(0, 1 - (Time.Now - m_marks[index].Time) / m_life);
}
