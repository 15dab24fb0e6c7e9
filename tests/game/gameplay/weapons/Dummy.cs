using Quib.Game;

namespace Quib.Tests;

/// <summary>Anything that can be hit: it keeps every hit it takes.</summary>
sealed class Dummy : STObjectInteractive
{
    public List<DamageDealerInfo> Hits { get; } = [];

    public int Count => Hits.Count;

    public DamageDealerInfo? Last => Hits.LastOrDefault();

    public void Die() => m_currentHP = 0;

    // Keeps the hit and nothing more: a dummy never flinches or dies.
    public override void OnHit(DamageDealerInfo info) => Hits.Add(info);

    /// <summary>A trigger of this size, its middle at <paramref name="center"/>.</summary>
    public static Dummy At(string name, Vector2 center, Vector2? size = null)
    {
        var target = new SceneObject(name) { Transform = { Position = center } };
        target.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size ?? new(0.4f, 1), true));
        return target.Add<Dummy>();
    }
}
