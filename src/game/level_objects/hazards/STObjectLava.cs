namespace Quib.Game;

/// <summary>Lava that takes hit points: it swallows the hero's body, and freezes, sinks and kills monsters too.</summary>
public sealed class STObjectLava : LavaPool
{
    /// <summary>The hero's feet are low on him; only his body, higher up, falls in.</summary>
    const float BodyHeight = 0.5f;

    const float MonsterSinkSeconds = 2;
    const float MonsterSinkingGravity = 0.5f;
    const float MonsterMassGainPerFrame = 0.05f;
    static readonly Vector2 s_sinkingVelocity = new(0, -1);

    /// <summary>Each is swallowed once, for as long as the lava lasts.</summary>
    readonly List<STObjectMonster> m_killedMonster = [];

    protected override float ReleasedGravity => 5;

    protected override bool Swallows(Collider hero) => hero.Offset.Y >= BodyHeight && STGameModel.hp > 0;

    protected override bool Releases(Collider hero) => Swallows(hero);

    /// <summary>The first sinking blow comes while he is still mortal; the last one clears his immunity first.</summary>
    protected override void OnSinking()
    {
        if (STGameModel.hp > 0)
            STGameController.HitPlayer(new() { damage = STGameModel.hp + 20, attacker = Transform });
    }

    protected override void OnOtherEntered(Collider other)
    {
        if (other.Object.Get<STObjectMonster>() is not { } monster || m_killedMonster.Contains(monster))
            return;
        m_killedMonster.Add(monster);
        Run(KillMonster(monster));
    }

    IEnumerable<Wait> KillMonster(STObjectMonster monster)
    {
        monster.startBehaviour = false;
        monster.skeleton?.TimeScale = 0;
        if (monster.myRigidbody is { } body)
        {
            body.GravityScale = MonsterSinkingGravity;
            body.Velocity = s_sinkingVelocity;
            Run(SinkMonster(body));
        }
        yield return Wait.Seconds(MonsterSinkSeconds);

        monster.knockbackStrength = 0;
        monster.skeleton?.TimeScale = 1;
        yield return Wait.Frame;
        monster.Object.Send(
            "OnHit",
            new DamageDealerInfo { damage = (int)monster.currentHP + 1, attacker = Transform }
        );
    }

    static IEnumerable<Wait> SinkMonster(Body body)
    {
        while (body.Exists)
        {
            body.Mass += MonsterMassGainPerFrame;
            yield return Wait.Frame;
        }
    }
}
