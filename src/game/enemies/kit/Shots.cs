namespace Quib.Game;

/// <summary>How monsters fire what they throw, and how it bursts.</summary>
public static class Shots
{
    /// <summary>
    /// A shown copy of the template at a point. Under the given parent, or at the scene's root; either way it ends
    /// with the level that is playing, so that nothing thrown outlives it.
    /// </summary>
    public static SceneObject Fire(Template template, SceneObject? parent, Vector2 at, float rotation = 0)
    {
        var shot = template.Spawn(parent, at, rotation);
        shot.Active = true;
        EndsWith.BindToLevel(shot);
        return shot;
    }

    /// <summary>
    /// Where a shot meets something: its burst beside it, its sound (heard from there up to a distance, or everywhere
    /// without one), and its own picture gone.
    /// </summary>
    public static void Burst(Component shot, Template? effect, AudioClip? sound, float? distance, Transform? picture)
    {
        var at = shot.Transform.Position;
        if (effect is not null)
            Fire(effect, shot.Object.Parent, at);
        if (sound is not null && distance is { } far)
            SoundManager.PlaySound3D(sound, far, loop: false, at);
        else
            SoundManager.PlayEffect(sound);
        picture?.Object.Active = false;
    }

    /// <summary>
    /// What a shot bursts on: anything solid. Sensors, pickups and the hero's swing are triggers, and it passes through
    /// them; a blow reaches a shot that can take one by the weapon's own sweep.
    /// </summary>
    public static bool Stops(Collider other) => !other.IsTrigger;

    /// <summary>A direction of length one, or none when it is too short to have one.</summary>
    public static Vector2 Unit(Vector2 direction) =>
        direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);

    /// <summary>The angle of a velocity in degrees, counter-clockwise from the right.</summary>
    public static float Angle(Vector2 velocity) => MathF.Atan2(velocity.Y, velocity.X) * 180 / MathF.PI;
}
