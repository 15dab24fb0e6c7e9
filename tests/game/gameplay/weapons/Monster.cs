using Quib.Game;

namespace Quib.Tests;

/// <summary>A monster that keeps every hit it takes and never flinches or dies.</summary>
sealed class Monster : STObjectMonster
{
    public List<DamageDealerInfo> Hits { get; } = [];

    public override void OnHit(DamageDealerInfo info) => Hits.Add(info);

    /// <summary>A body-sized trigger with its middle at <paramref name="center"/>.</summary>
    public static Monster At(Vector2 center)
    {
        var target = new SceneObject("monster") { Transform = { Position = center } };
        target.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(0.4f, 1), true));
        return target.Add<Monster>();
    }
}
