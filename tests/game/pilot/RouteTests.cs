using Quib.Pilot;

namespace Quib.Tests;

public sealed class RouteTests : GameContentTest
{
    [Theory]
    [InlineData("hero-yard")]
    public void Every_level_is_won_with_every_star_by_its_route(string level)
    {
        var flight = new Pilot.Pilot(Stage).Fly(level, Route.Beside(level)!);
        Assert.True(flight.IsClean, flight.ToString());
    }
}
