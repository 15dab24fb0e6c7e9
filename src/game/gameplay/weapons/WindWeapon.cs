namespace Quib.Game;

/// <summary>A sword that throws blades of wind, which fly on through everything the way the hero faces.</summary>
public abstract class WindWeapon : Weapon
{
    [Authored]
    Transform m_shotPoint = null!;

    [Authored]
    Wind m_wind = null!;

    [Authored]
    protected int m_windDamage = 10;

    [Authored]
    float m_windSpeed = 10;

    [Authored]
    float m_windLifeTime = 3;

    [Authored]
    AudioClip? m_audioWind;

    /// <summary>Throws a blade that cuts nothing for its first <paramref name="delay"/> seconds.</summary>
    protected void ThrowWind(float delay)
    {
        SpawnFree(m_wind, m_shotPoint.Position).Init(m_windDamage, facing, m_windSpeed, m_windLifeTime, delay);
        SoundManager.PlayEffect(m_audioWind);
    }
}
