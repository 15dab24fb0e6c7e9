/*
 * Queues key and pointer events on the stage between frames and checks what Keyboard and Pointer
 * report frame by frame. Several events may arrive before one frame runs; they are then spread
 * over the following frames, so that game code which polls once a frame misses none of these
 * presses.
 */
namespace Quib.Tests;

public sealed class InputTests : StageTest
{
    [Fact]
    public void TapsWithinOneFrameAreEachHeldForAFrame()
    {
        // The second true repeats a key already down and adds no press. The other four changes
        // take a frame each, which leaves the fifth frame empty.
        foreach (var held in (bool[])[true, true, false, true, false])
            Stage.Input.SetKey(Key.Space, held);

        Assert.Equal(["pressed held", "released", "pressed held", "released", ""], Watch(Key.Space, 5));
    }

    [Fact]
    public void AClickHappensWhereItWasMadeThoughThePointerHasMovedOn()
    {
        Stage.Input.MovePointer(new(10, 20));
        Stage.Input.SetPointer(held: true);
        Stage.Input.SetPointer(held: false);
        // This move comes after the click, so it is held back until the press and the release have
        // each had a frame at (10, 20).
        Stage.Input.MovePointer(new(500, 500));

        RunFrames();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.WasPressed, Pointer.Position));
        RunFrames();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.WasReleased, Pointer.Position));
        RunFrames();
        Assert.Equal(new(500, 500), Pointer.Position);
    }

    [Fact]
    public void LosingTheFocusReleasesEverything()
    {
        Stage.Input.SetKey(Key.Left, held: true);
        Stage.Input.SetPointer(held: true);
        Assert.Equal(["pressed held", "held"], Watch(Key.Left, 2));

        // The pause itself lets go of the key: no release event is sent, yet the next frame
        // reports one, once.
        Stage.SetPaused(true);

        Assert.Equal(["released", ""], Watch(Key.Left, 2));
        Assert.False(Pointer.IsHeld);
    }

    /// <summary>
    /// Runs a frame before each reading, so the first entry already shows the events queued before
    /// the call.
    /// </summary>
    List<string> Watch(Key key, int frames) =>
        Enumerable
            .Range(0, frames)
            .Select(_ =>
            {
                RunFrames();
                return (Keyboard.WasPressed(key) ? "pressed " : "")
                    + (Keyboard.IsHeld(key) ? "held" : "")
                    + (Keyboard.WasReleased(key) ? "released" : "");
            })
            .ToList();
}
