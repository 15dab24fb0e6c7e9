/*
 * Strikes a barricade from either side until it breaks, then checks its trigger, its burst and
 * that the way is free.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ObjectBreakableDoorTests : PlayedObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [("barricade.template", "extends: objects/doors/boards\nObjectBreakableDoor: { deadKeyTrigger: broken }")];

    [Theory]
    [InlineData(1.4f, Key.Right, 1)]
    [InlineData(-1.4f, Key.Left, -1)]
    public void Blows_beat_it_down_and_it_bursts_away_from_the_hero_firing_its_key(float x, Key facing, float side)
    {
        var sources = new List<SceneObject?>();
        // Listens to every trigger, so the one-entry list below shows that the door fired once and
        // named itself as the source.
        Ear.Make().Listen(GameController.triggerEvent, (key, _, source) => sources.Add(source));
        var door = Spawn("barricade", x);
        RunFrames();
        Tap(facing);
        // The cap of ten blows ends the loop if the door never breaks.
        for (var blow = 0; blow < 10 && door.Exists; blow++)
            Strike();

        Assert.False(door.Exists);
        Assert.Equal([door], sources);
        var burst = Assert.Single(Scene.Roots, root => root.Name == "boards-burst");
        // The burst is mirrored through its x scale: 1 for a door on the hero's right, -1 on his
        // left.
        Assert.Equal(new Vector2(side, 1), burst.Transform.LocalScale);
        HoldUntil(facing, () => MathF.Abs(HeroX) > 3);
    }
}
