namespace Quib.Engine;

/// <summary>Two bones that bend so as to meet a third, which is posed freely: a leg and its foot, an arm and its hand.</summary>
sealed class Limb(BoneData upper, BoneData lower, BoneData end)
{
    readonly float m_upperLength = lower.Offset.Length();
    readonly float m_lowerLength = Vector2.Distance(lower.Place, end.Place);

    public BoneData Upper => upper;
    public BoneData End => end;

    /// <summary>Degrees from the straight line to the upper bone at rest. Its sign is the way the joint folds.</summary>
    public float RestBend { get; } = Maths.ShortestTurn((end.Place - upper.Place).Angle, lower.Offset.Angle);

    /// <summary>The nearest that the end can get to where it is wanted, both seen from the upper bone.</summary>
    public Vector2 Within(Vector2 reach) =>
        Maths.Direction(reach.Angle)
        * Math.Clamp(reach.Length(), MathF.Abs(m_upperLength - m_lowerLength), m_upperLength + m_lowerLength);

    /// <summary>The turn of the upper bone that lets the lower one span the rest of a reach.</summary>
    public float UpperTurn(Vector2 reach, float bend)
    {
        var distance = MathF.Max(reach.Length(), 1e-5f);
        var cosine =
            (m_upperLength * m_upperLength + distance * distance - m_lowerLength * m_lowerLength)
            / (2 * m_upperLength * distance);
        var fold = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        return reach.Angle + fold * Maths.Sign(RestBend * bend) - lower.Offset.Angle;
    }

    public float LowerTurn(Vector2 reach) => reach.Angle - (end.Place - lower.Place).Angle;
}
