/*
 * Flies the whole campaign as a new player and checks that the flights match, in order, the levels
 * of all worlds in the game's config, each flown cleanly, with some coins earned on the way.
 */
using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

public sealed class CampaignTests : GameContentTest
{
    [Fact]
    public void A_new_player_goes_through_the_home_screen_and_every_level_to_the_journeys_second_pass()
    {
        var campaign = new Campaign(Stage);
        var flights = campaign.Fly();

        Assert.Equal("", campaign.Trouble);
        var journey = Catalogue.Get<GameConfigObject>("config/game")!.worlds.SelectMany(world => world.levels);
        Assert.Equal(journey.Select(level => level.levelPath), flights.Select(flight => flight.Level));
        Assert.All(flights, flight => Assert.True(flight.IsClean, flight.ToString()));
        Assert.True(MainModel.totalCoin > 0);
    }
}
