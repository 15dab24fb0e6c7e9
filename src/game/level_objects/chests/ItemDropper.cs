namespace Quib.Game;

/// <summary>Throws a fixed list of items out of a point when asked.</summary>
public sealed class ItemDropper : Component
{
    /// <summary>How much less than its upward force an item may be thrown with.</summary>
    const float UpwardSpread = 100;

    static readonly Vector2 s_dropOffset = new(0, 1);

    [Authored]
    ItemToDrop[] itemList = [];

    public void Drop(Vector2 startPos, SceneObject? collector)
    {
        foreach (var entry in itemList)
            Throw(entry, startPos, collector);
    }

    void Throw(ItemToDrop entry, Vector2 startPos, SceneObject? collector)
    {
        var copy = entry.itemTemplate.Spawn(Object.Parent, startPos + s_dropOffset, rotation: 0);
        if (copy.Get<Dropable>() is { } dropable)
        {
            dropable.SetKey(entry.keyTrigger, entry.secondKeyTrigger);
            dropable.hasAds = entry.hasAds;
            if (collector is not null)
                dropable.collector = collector;
        }
        copy.Get<Body>()
            ?.AddForce(
                new(
                    Dice.Gameplay.Range(-entry.xForce, entry.xForce),
                    Dice.Gameplay.Range(entry.yForce - UpwardSpread, entry.yForce)
                )
            );
    }
}
