namespace Quib.Game;

/// <summary>Takes its object away once another is gone: a sound with its monster, a loose shot with its level.</summary>
public sealed class EndsWith : Component
{
    SceneObject? m_owner;

    /// <summary>Binds the object to an owner; with none it stays as it is.</summary>
    public static void Bind(SceneObject thing, SceneObject? owner)
    {
        if (owner is not null)
            thing.Add<EndsWith>(ends => ends.m_owner = owner);
    }

    /// <summary>Binds the object to the level that is playing, when one is.</summary>
    public static void BindToLevel(SceneObject thing) => Bind(thing, Scene.Find<LevelManager>()?.level);

    protected override void OnLateFrame()
    {
        if (m_owner is { IsDoomed: true })
            Object.Destroy();
    }
}
