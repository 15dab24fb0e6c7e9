namespace Quib.Game;

/// <summary>What a weapon can strike: whatever can be hit, and among those the monsters.</summary>
public static class WeaponTarget
{
    public static bool IsHittable(SceneObject target) => target.Get<STObjectInteractive>() is not null;

    public static bool IsMonster(SceneObject target) => target.Get<STObjectMonster>() is not null;

    /// <summary>A hittable that a shot is worth aiming at.</summary>
    public static bool IsLiving(SceneObject target) => target.Get<STObjectInteractive>() is { isDead: false };
}
