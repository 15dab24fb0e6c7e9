/*
 * Tests the routes that steer the hero through levels and the pilot that follows them. Route turns
 * YAML into a list of intentions, Pilot flies a level by them on the test's stage, and the
 * resulting Flight says whether it was won and what went wrong. The fights hook into a flight:
 * WhileStarting puts a monster into the level once the hero exists, and AfterFrame watches the
 * two. The last tests need no flight and check how routes are read.
 */
using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

public sealed class RouteTests : GameContentTest
{
    /// <summary>
    /// The cases come from the levels found in the content folder, so a level added there is tested
    /// without a change here and fails until it has a route.
    /// </summary>
    public static TheoryData<string> Levels => [.. Route.Levels(ContentFolder.BesideProgram)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_is_won_with_every_star_by_its_route(string level)
    {
        var route = Route.Beside(level);
        Assert.True(route is not null, $"{level} has no route");

        // The class has to be written with its namespace, because inside Quib.Tests the bare name
        // Pilot finds the namespace Quib.Pilot first.
        var flight = new Pilot.Pilot(Stage).Fly(level, route);

        // A yard to try moves in has no goal, and so cannot be won; its route must still be followed to the end.
        Assert.True(flight.IsClean || flight.IsYard, flight.ToString());
    }

    [Theory]
    // Against the yard's tall block, which only a jump clears, and down into the glade's pit, short of its goal.
    [InlineData("hero-yard", "- go: 500", "gave up on \"go to 500\" at 19.5")]
    [InlineData("glade", "- go: 26", "the run did not end after the route, at 25.9, 3.0")]
    public void A_route_that_cannot_be_followed_loses_the_level_and_says_where(
        string level,
        string route,
        string trouble
    )
    {
        var flight = new Pilot.Pilot(Stage).Fly(level, Route.Parse(route, "test.route.yaml"));

        Assert.False(flight.Won);
        // The trouble is compared by its beginning, so whatever the flight adds after the place is
        // not tested.
        Assert.StartsWith(trouble, flight.Trouble);
    }

    [Fact]
    public void A_fight_goes_at_the_monster_near_the_hero_and_strikes_it()
    {
        STObjectMonster? walker = null;
        var (closest, strikes) = (float.MaxValue, 0);
        // Put in the yard as soon as the hero is there, a few steps ahead of him.
        void Arrive()
        {
            // This can be called many times while the level starts: it waits until the hero's
            // stats are in the scene and then spawns a single walker.
            if (walker is not null || Scene.FindAll<STPlayerStats>().Count == 0)
                return;
            var monster = Catalogue.Get<Template>("monsters/walker/walker")!.Spawn();
            monster.Transform.Position = new(12, 4);
            walker = monster.Require<STObjectMonster>();
        }
        void Watch()
        {
            var hero = Scene.FindAll<STPlayerStats>()[0];
            // Keeps the smallest distance over the flight, since the two may have drifted apart by
            // the end. It relies on Arrive having set the walker before frames are watched.
            closest = MathF.Min(closest, Vector2.Distance(hero.Transform.Position, walker!.Transform.Position));
            // Counts the frames in which S, the key to strike, goes down; holding it adds nothing.
            strikes += Keyboard.WasPressed(Key.S) ? 1 : 0;
        }

        // The yard has no goal, so a route followed to its end still reports Flight.NoGoal; for
        // this flight that is the good outcome.
        var flight = new Pilot.Pilot(Stage) { WhileStarting = Arrive, AfterFrame = Watch }.Fly(
            "hero-yard",
            Route.Parse("- fight: 12", "fight.route.yaml")
        );

        Assert.True(closest < 1.5f, $"{closest}");
        Assert.True(strikes > 0, flight.ToString());
        // A fight is done only once the monster is dead.
        Assert.Equal(walker!.isDead, flight.Trouble == Flight.NoGoal);
    }

    [Theory]
    // Over the floor past the pit: asleep just above him, asleep too far ahead to hear him, and asleep behind him.
    [InlineData(41, 9, 41)]
    [InlineData(43, 12, 39)]
    [InlineData(39, 10, 42)]
    public void A_fight_brings_down_a_bat_as_it_swoops_and_takes_no_blow_from_it(float x, float y, float from)
    {
        STMonsterDarkBat? bat = null;
        var blows = 0;
        var wasHurt = false;
        void Arrive()
        {
            if (bat is not null || Scene.FindAll<STPlayerStats>().FirstOrDefault() is not { } hero)
                return;
            // The hero is moved before the bat is spawned, so the bat starts at the distance the
            // case asks for.
            hero.Transform.Position = new(from, 4);
            var monster = Catalogue.Get<Template>("monsters/bat/bat")!.Spawn();
            monster.Transform.Position = new(x, y);
            bat = monster.Require<STMonsterDarkBat>();
        }
        void Watch()
        {
            var hurt = Scene.FindAll<STPlayerStats>().FirstOrDefault()?.isHurt ?? false;
            // Counts the moments at which he becomes hurt, not the frames he stays so: hurt over
            // three frames in a row is one blow, and a second needs a frame without hurt in
            // between.
            blows += hurt && !wasHurt ? 1 : 0;
            wasHurt = hurt;
        }

        var flight = new Pilot.Pilot(Stage) { WhileStarting = Arrive, AfterFrame = Watch }.Fly(
            "hero-yard",
            Route.Parse("- fight: 12", "fight.route.yaml")
        );

        Assert.True(bat!.isDead, flight.ToString());
        Assert.Equal(0, blows);
    }

    [Theory]
    [InlineData("go: 3", 1, "expected a list")]
    [InlineData("- go: 3\n- go: far", 2, "expected a number, not \"far\"")]
    [InlineData("- fly: 3", 1, "no intention \"fly\"")]
    [InlineData("- { go: 3, jump: [1, 2] }", 1, "expected one intention")]
    [InlineData("- jump: [1]", 1, "expected [x, y]")]
    [InlineData("- jump: { to: [1, .nan] }", 1, "expected a number")]
    [InlineData("- climb: { to: 4 }", 1, "side: left or right")]
    [InlineData("- climb: { side: left }", 1, "to: HEIGHT")]
    [InlineData("- ride: { to: 4 }", 1, "board: [x, y]")]
    [InlineData("- ride: { board: [1, 2] }", 1, "to: X")]
    public void A_mistake_in_a_route_is_told_with_its_line(string yaml, int line, string message)
    {
        var mistake = Assert.Throws<ContentException>(() => Route.Parse(yaml, "a.route.yaml"));

        Assert.Equal(line, mistake.Problem.Place.Line);
        Assert.Contains(message, mistake.Message);
    }

    [Fact]
    public void Every_intention_is_read_and_waits_end_the_route()
    {
        // A jump can be a bare pair or a map with options, and a wait takes seconds or "end"; the
        // texts compared below show that each form and option has been kept.
        var route = Route.Parse(
            """
            - go: 3
            - jump: [4, 5]
            - jump: { to: [6, 1], dash: true }
            - jump: { to: [7, 8], through: true }
            - climb: { to: 9, side: right }
            - ride: { board: [2, 3], to: 8 }
            - fight: 8
            - wait: 1.5
            - wait: end
            """,
            "a.route.yaml"
        );

        Assert.Equal(
            [
                "go to 3",
                "jump to 4, 5",
                "jump to 6, 1 with a dash",
                "jump through 7, 8",
                "climb above 9 on the right",
                "ride from 2, 3 past 8",
                "fight until clear within 8",
                "wait for 1.5 s",
                "wait for the end",
            ],
            route.Intentions().Select(intention => intention.ToString())
        );
    }
}
