/*
 * Checks which changes to a drawing alter the bytes that Inspection.PassOf gives: a new colour
 * leaves them equal, a new radius does not. BakeDot writes to the same source each time, so a call
 * replaces the last drawing before baking again.
 */
namespace Quib.Tests;

public sealed class InspectionTests : IDisposable
{
    readonly TestRepository m_repository = new(new DrawingStep());

    public void Dispose() => m_repository.Dispose();

    byte[] BakeDot(string colour, int radius)
    {
        m_repository.Write(
            "things/thing.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g id="dot"><circle r="{radius}" fill="{colour}"/></g></svg>"""
        );
        Assert.Empty(m_repository.Bake());
        return Inspection.PassOf(m_repository.Workspace);
    }

    [Fact]
    public void A_drawing_repainted_in_place_keeps_the_last_inspection_and_one_reshaped_is_inspected_again()
    {
        var first = BakeDot("#f00", 50);
        Assert.Equal(first, BakeDot("#00f", 50));
        Assert.NotEqual(first, BakeDot("#00f", 30));
    }
}
