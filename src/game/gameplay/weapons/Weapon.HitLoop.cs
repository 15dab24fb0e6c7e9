namespace Quib.Game;

// One swing of a melee weapon, for as long as its window stays open.
public abstract partial class Weapon
{
    /// <summary>
    /// Strikes each hittable in the area once, reports the first strike and the first wall to the hero, and holds the
    /// game still for a moment after a critical hit on a monster.
    /// </summary>
    protected IEnumerable<Wait> IHitLoop(DamageDealerInfo record, Collider? area, SceneObject hero)
    {
        var struck = new List<Collider>();
        var found = new List<Collider>();
        var start = Time.Real;
        var (beatReported, wallReported, monsterStruck, frozen) = (false, false, false, false);
        // The area is live only while it strikes, so that what senses the weapon senses a swing.
        SetLive(area, true);
        try
        {
            while (canHit)
            {
                foreach (var collider in area?.OverlapAll(enemyContactFilter, found) ?? [])
                {
                    if (struck.Contains(collider) || !WeaponTarget.IsHittable(collider.Object))
                        continue;

                    struck.Add(collider);
                    monsterStruck |= WeaponTarget.IsMonster(collider.Object);
                    collider.Object.Send(EVENT_HIT, record);
                }

                if (!wallReported && wallAttackArea?.OverlapAll(wallContactFilter, found).Exists(IsWall) == true)
                {
                    wallReported = true;
                    hero.Send(EVENT_BEAT_WALL);
                    hero.Send(EVENT_WALL_KNOCKBACK);
                }

                yield return Wait.EndOfFrame;

                if (!beatReported && struck.Count > 0)
                {
                    beatReported = true;
                    ReportBeat(record, hero);
                }

                if (record.critical && monsterStruck)
                {
                    var freezing = Time.Real - start < criticalTimeFreeze;
                    if (freezing != frozen)
                        GameSpeed.Set(freezing ? 0 : 1);
                    frozen = freezing;
                }
            }
        }
        finally
        {
            SetLive(area, false);
            // Whatever cut the swing short, the game must not stay frozen.
            if (frozen)
                GameSpeed.Restore();
        }
    }

    /// <summary>
    /// Swings the present combo step on its own area, or else the weapon's, with its own swing sound rather than one
    /// at random. False when no step is under way.
    /// </summary>
    protected bool StrikeComboStep()
    {
        if (comboIndex < 0)
            return false;

        PlayStepClip(comboIndex);
        Run(IHitLoop(attackData, weaponCombos[comboIndex].attackArea ?? enemyAttackArea, player.Object));
        return true;
    }

    /// <summary>A combo step sounds with the swing clip of its own place in the list.</summary>
    protected void PlayStepClip(int step)
    {
        if (step < m_clipFight.Length)
            SoundManager.PlayEffect(m_clipFight[step]);
    }

    void SetLive(Collider? area, bool live)
    {
        area?.Enabled = live;
        wallAttackArea?.Enabled = live;
    }

    static bool IsWall(Collider collider) => collider.Object.Tag is "ground" or "wall";

    static void ReportBeat(DamageDealerInfo record, SceneObject hero)
    {
        if (record.critical)
        {
            hero.Send(EVENT_BEAT_CRITICAL);
            GameController.ShakeCamera();
        }
        else
        {
            hero.Send(EVENT_BEAT_NORMAL);
            GameController.ShakeCameraWeak();
        }
    }
}
