namespace Quib.Game;

/// <summary>What the hazards share: which bodies the pools notice, the splash, the last blow, and crates that go to the bottom.</summary>
static class HazardContact
{
    const string CrateTag = "object-box";
    const float CrateMass = 40;
    const float SplashDistance = 10;

    /// <summary>Only what can move sinks; the ground and the pool's own neighbours are left alone.</summary>
    public static Body? Loose(Collider other) => other.Body is { Kind: not BodyKind.Static } body ? body : null;

    public static bool IsHero(Collider other) => other.Object.Tag == Hero.Tag;

    public static void Splash(AudioClip? clip, Collider other)
    {
        if (clip is not null)
            SoundManager.PlaySound3D(clip, SplashDistance, false, other.Transform.Position);
    }

    /// <summary>The last blow, with his immunity cleared first: a pool that has done with him must not leave him alive.</summary>
    public static void KillHero(Transform pool)
    {
        STGameController.UpdatePlayerImmunity(false, false);
        STGameController.HitPlayer(new() { damage = STGameModel.hp + 20, attacker = pool });
    }

    /// <summary>A crate gets so heavy that it lies on the bottom for good, where the hero can stand on it.</summary>
    public static bool SinkCrate(Collider other, Body body)
    {
        if (other.Object.Tag != CrateTag)
            return false;
        body.Mass = CrateMass;
        return true;
    }
}
