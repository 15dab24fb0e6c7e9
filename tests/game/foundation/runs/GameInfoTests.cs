/*
 * Checks two rules a run keeps in GameInfo: keys are counted one by one, and the guard on health
 * is measured in game time.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class GameInfoTests : FoundationTest
{
    [Fact]
    public void A_key_held_twice_is_still_held_after_one_is_used()
    {
        GameInfo run = new(0, 0, 0, PlayMode.Normal);
        run.AddKey("gate");
        run.AddKey("gate");
        run.RemoveKey("gate");
        // Removing a key that is not held does nothing.
        run.RemoveKey("vault");

        Assert.True(run.HasKey("gate"));
        Assert.Equal(["gate"], run.keys);
    }

    [Fact]
    public void Health_is_guarded_for_half_a_second_of_game_time_and_a_pause_holds_the_guard()
    {
        RunSeconds(2);
        GameInfo run = new(0, 0, 0, PlayMode.Normal) { startImmortalTime = Time.Now };

        RunSeconds(0.4f);
        Time.Scale = 0;
        RunSeconds(3);
        Assert.True(run.immortal);

        Time.Scale = 1;
        // Game time is now 0.4 + 0.1 = 0.5 seconds past the start, as the three paused seconds do
        // not count.
        RunSeconds(0.1f);
        Assert.False(run.immortal);
    }
}
