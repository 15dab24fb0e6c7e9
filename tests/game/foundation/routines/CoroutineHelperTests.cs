/*
 * Checks that CoroutineHelper runs routines on a persistent object of its own, so they go on after
 * the object that started them is destroyed. The host is shared between routines and made anew if
 * it is gone.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CoroutineHelperTests : StageTest
{
    public CoroutineHelperTests() => GameState.Reset();

    [Fact]
    public void A_routine_outlives_the_object_that_started_it()
    {
        var popup = new SceneObject("popup");
        var steps = new List<float>();
        popup.Add<ContactLog>().After(Wait.Frame, () => CoroutineHelper.NewCoroutine(Count(steps)));
        RunFrames(2);
        popup.Destroy();
        RunSeconds(1);

        Assert.Equal([0.2f, 0.4f, 0.6f], steps);
        var host = Assert.Single(Scene.Roots, root => root.Name == "corountine");
        Assert.True(host.Persistent);

        CoroutineHelper.NewCoroutine(Count(steps));
        // The second routine uses the same host and adds no further component to it.
        Assert.Single(host.Components);

        host.Destroy();
        RunFrames();
        var again = CoroutineHelper.NewCoroutine(Count(steps));
        Assert.False(again.IsDone);
        Assert.Single(Scene.Roots, root => root.Name == "corountine" && !root.IsDoomed);
    }

    static IEnumerable<Wait> Count(List<float> steps)
    {
        for (var i = 1; i <= 3; i++)
        {
            yield return Wait.Seconds(0.2f);
            // Records the planned time of the step, not a measured one, so the list shows which
            // steps ran and in what order.
            steps.Add(MathF.Round(i * 0.2f, 2));
        }
    }
}
