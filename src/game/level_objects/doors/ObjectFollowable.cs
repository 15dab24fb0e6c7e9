namespace Quib.Game;

/// <summary>What floats after the hero once he has taken it. Each takes the next place in the line behind him.</summary>
public abstract class ObjectFollowable : Component
{
    /// <summary>Taken in this level; a follower that is used up keeps its place counted.</summary>
    public static int followableObjectsCollectedCount;

    public static Signal<SceneObject> followableObjectCollectEvent { get; private set; } = new();

    /// <summary>The place behind the hero, 1 for the first taken.</summary>
    public int index;

    public bool collected;

    internal static void Reset() => (followableObjectsCollectedCount, followableObjectCollectEvent) = (0, new());

    protected override void OnCreate() => Listen(followableObjectCollectEvent, OnFollowableObjectCollected);

    public void OnFollowableObjectCollected(SceneObject collectedObject)
    {
        if (collectedObject != Object || collected)
            return;

        followableObjectsCollectedCount++;
        collected = true;
        index = followableObjectsCollectedCount;
    }
}
