namespace Quib.Game;

// What the weapons throw and lay down: it goes where the hero's spawned things go, so that it does not follow him.
public abstract partial class Weapon
{
    /// <summary>+1 when the hero faces right, -1 when he faces left.</summary>
    protected int facing => player.Transform.LocalScale.X >= 0 ? 1 : -1;

    protected T SpawnFree<T>(T template, Vector2 position)
        where T : Component
    {
        var instance = template.Spawn(player.parent, position, rotation: 0);
        instance.Object.Active = true;
        return instance;
    }
}
