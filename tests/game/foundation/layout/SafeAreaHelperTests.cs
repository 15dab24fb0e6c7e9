/*
 * Checks that a panel filling its canvas shrinks by the part of the screen covered on the left,
 * with the inset given in pixels and the result in canvas units.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SafeAreaHelperTests : StageTest
{
    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema };

    /// <summary>
    /// The canvas is 1920 units wide, so on a 960 pixel screen 60 pixels become 120 units.
    /// </summary>
    [Theory]
    [InlineData(1920, 0, 0)]
    [InlineData(1920, 60, 60)]
    [InlineData(960, 60, 120)]
    public void A_panel_gives_up_the_covered_left_of_the_screen_and_no_more(int width, float inset, float units)
    {
        UseContent(
            (
                "hud.template",
                """
                Canvas: {}
                children:
                  panel: { Rect: { anchor: fill, at: [0, 12], size: [0, -40] }, SafeAreaHelper: {} }
                """
            )
        );
        Stage.ScreenSize = new(width, width * 9 / 16f);
        Stage.ScreenInsets = new(inset, 0, 0, 0);
        var panel = Catalogue.Get<Template>("hud")!.Spawn().Find("./panel")!.Require<Rect>();
        RunFrames();

        // Moving the centre by half the units and shrinking by all of them leaves the right edge
        // in place. The authored 12 and -40 must survive.
        Assert.Equal(new(units / 2, 12), panel.At);
        Assert.Equal(new(-units, -40), panel.Size);
        Assert.Equal(1920 - units, panel.Area.Size.X, 0.01f);
    }
}
