namespace Quib.Game;

/// <summary>What a weapon can strike: whatever hears a hit, and among those the monsters.</summary>
public static class WeaponTarget
{
    public static bool IsHittable(SceneObject target) => target.Answers(Weapon.EVENT_HIT);

    /// <summary>Monsters are the hittables that behave: they notice the hero come within range.</summary>
    public static bool IsMonster(SceneObject target) => IsHittable(target) && target.Answers("PlayerInRange");
}
