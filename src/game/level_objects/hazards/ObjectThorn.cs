namespace Quib.Game;

/// <summary>A row of thorns, one a unit, each hurting the hero who touches it until he breaks it.</summary>
public sealed class ObjectThorn : Component
{
    [Authored]
    int m_damage = 10;

    /// <summary>How many the row holds.</summary>
    [Authored]
    int m_amount;

    /// <summary>The first child, kept off, that each thorn of the row is copied from.</summary>
    [Authored]
    SceneObject m_thorn = null!;

    [Authored]
    public List<SceneObject> thorns = [];

    protected override void OnStart()
    {
        // Built once the level stands, so that a level gives the count alone.
        if (thorns.Count == 0)
            SpawnThorn();
        foreach (var thorn in thorns)
            thorn.Get<STObjectDealDamage>()?.UpdateDamage(m_damage);
    }

    public void SpawnThorn()
    {
        RemoveAllThorn();
        thorns = [];
        for (var i = 0; i < m_amount; i++)
        {
            var thorn = m_thorn.Spawn(Object, Transform.ToWorld(new(i, 0)));
            thorn.Active = true;
            thorns.Add(thorn);
        }
    }

    /// <summary>Every child after the first goes, the first being what the thorns are copied from.</summary>
    public void RemoveAllThorn()
    {
        thorns.Clear();
        foreach (var child in Object.Children.Skip(1).ToList())
            child.Destroy();
    }
}
