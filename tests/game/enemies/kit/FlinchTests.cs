/*
 * Spawns each monster and gathers what its own check reports, before and after its hit clip is
 * swapped.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The monsters of the game's content that wait for their own clips to end.</summary>
public sealed class FlinchTests : HeroTest
{
    [Theory]
    [InlineData("monsters/bat/bat")]
    [InlineData("monsters/worm/worm")]
    public void Its_check_refuses_a_flinch_clip_that_would_replace_a_clip_it_waits_to_end(string key)
    {
        var monster = Catalogue.Get<Template>(key)!.Spawn().Require<STObjectMonster>();
        // The empty list first proves the monster passes as it comes, so the one problem found
        // below stems from the new clip name.
        Assert.Empty(Problems(monster));
        monster.hitAnimation = "idle";
        Assert.Single(Problems(monster));
    }

    static List<Problem> Problems(STObjectMonster checkable)
    {
        var problems = new List<Problem>();
        checkable.Check(new(new("test", 1), problems));
        return problems;
    }
}
