/*
 * Checks which of the hero's colliders a monster's trigger range reports. Range builds a monster
 * with a child trigger box, and what STMonsterActiveRange on the child notices reaches the Watcher
 * on the parent, which keeps it in order.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STMonsterActiveRangeTests : HeroTest
{
    /// <summary>A monster that writes down what its range tells it.</summary>
    sealed class Watcher : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The collider's offset tells the hero's parts apart: 1.2 is his body.
        /// </summary>
        public void PlayerInRange(Collider other) => Heard.Add($"in {other.Offset.Y}");

        public void PlayerOutRange(Collider other) => Heard.Add($"out {other.Offset.Y}");
    }

    static Watcher Range(Vector2 size, Vector2 offset)
    {
        var monster = new SceneObject("monster") { Transform = { Position = new(3, 0) } };
        var range = new SceneObject("range", monster);
        range.Add<BoxCollider>(box => (box.Size, box.Offset, box.IsTrigger) = (size, offset, true));
        range.Add<STMonsterActiveRange>();
        return monster.Add<Watcher>();
    }

    [Fact]
    public void Only_the_heros_body_enters_and_leaves_the_range_not_his_feet()
    {
        // The low box covers heights 0 to 0.4, where only his feet reach; the tall one goes up to
        // 3.
        var low = Range(new(2, 0.4f), new(0, 0.2f));
        var tall = Range(new(2, 3), new(0, 1.5f));

        Body.Position = new(3, 0.1f);
        RunSeconds(0.3f);
        Body.Position = new(-10, 0.1f);
        RunSeconds(0.3f);

        Assert.Empty(low.Heard);
        Assert.Equal(["in 1.2", "out 1.2"], tall.Heard);
    }
}
