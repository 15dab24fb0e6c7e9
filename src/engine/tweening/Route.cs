/*
 * Turns a distance along a line of points into a place. The constructor sums the straight steps
 * between samples from AtSample into a table of running distances. At searches that table and
 * hands AtSample a fractional sample.
 */
namespace Quib.Engine;

/// <summary>A line through points, measured so that it can be travelled at an even speed.</summary>
sealed class Route
{
    const int SamplesPerCurve = 10;

    readonly Vector2[] m_points;
    readonly PathShape m_shape;
    readonly int m_samplesPerLeg;
    readonly float[] m_distances;

    public Route(Vector2[] points, PathShape shape)
    {
        m_points = points;
        m_shape = shape;
        m_samplesPerLeg = shape == PathShape.Curved ? SamplesPerCurve : 1;
        // One entry more than the steps: 3 curved points give 2 * 10 + 1 = 21.
        m_distances = new float[(points.Length - 1) * m_samplesPerLeg + 1];
        for (int i = 1; i < m_distances.Length; i++)
            m_distances[i] = m_distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => m_distances[^1];

    public float DistanceTo(int point) => m_distances[point * m_samplesPerLeg];

    public Vector2 At(float distance)
    {
        int found = m_distances.AsSpan().BinarySearch(Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return AtSample(found);

        // A miss returns the complement of the next larger entry's index: in 0, 4, 10, distance 7
        // gives ~2, so before is 1 and the sample 1.5.
        int before = ~found - 1;
        return AtSample(before + (distance - m_distances[before]) / (m_distances[before + 1] - m_distances[before]));
    }

    Vector2 AtSample(float sample)
    {
        int leg = (int)(sample / m_samplesPerLeg);
        float t = sample / m_samplesPerLeg - leg;
        Vector2 from = Point(leg),
            to = Point(leg + 1);
        if (m_shape == PathShape.Straight)
            return Vector2.Lerp(from, to, t);

        Vector2 leaving = (to - Point(leg - 1)) / 2,
            arriving = (Point(leg + 2) - from) / 2;
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
    }

    /// <summary>
    /// Clamping repeats the end points, so a curve's outer legs have neighbours and the last sample
    /// has a next point.
    /// </summary>
    Vector2 Point(int index) => m_points[Math.Clamp(index, 0, m_points.Length - 1)];
}
