namespace Quib.Engine;

/// <summary>Skeleton files measure as their drawings do: in pixels, y down, clockwise. This brings that into the world.</summary>
static class DrawingSpace
{
    const float PixelsPerUnit = 60;

    public static float AsDrawnX(this ContentNode node) => node.AsFloat() / PixelsPerUnit;

    public static float AsDrawnY(this ContentNode node) => -node.AsFloat() / PixelsPerUnit;

    public static float AsDrawnTurn(this ContentNode node) => -node.AsFloat();

    public static Vector2 AsDrawnPoint(this ContentNode node) => node.AsVector() * new Vector2(1, -1) / PixelsPerUnit;
}
