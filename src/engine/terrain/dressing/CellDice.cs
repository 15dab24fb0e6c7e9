namespace Quib.Engine;

/// <summary>Chance that depends only on a place, so that changing one part of a level leaves the rest as it looked.</summary>
struct CellDice(int x, int y, int salt)
{
    uint m_state = (uint)((x * 73856093) ^ (y * 19349663) ^ (salt * 83492791));

    /// <summary>In [0, 1).</summary>
    public float Next()
    {
        var bits = m_state += 0x9e3779b9;
        bits = (bits ^ (bits >> 16)) * 0x85ebca6b;
        bits = (bits ^ (bits >> 13)) * 0xc2b2ae35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
