using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// The hero of the game's own content on a flat floor, played through the keyboard: a floor from x -60 to 60 at
/// height 0, and a wall rising from it at x 8. He may dash, as after the first boss.
/// </summary>
public abstract class HeroTest : StageTest
{
    protected const float WallX = 8;

    protected HeroTest()
    {
        GameState.Reset();
        MainModel.LoadUserInfo();
        var config = new SceneObject("config").Add<ConfigLoader>();
        config.config = Catalogue.Get<GameConfigObject>("config/game")!;
        config.upgradeConfig = Catalogue.Get<UpgradeConfig>("config/upgrades")!;
        STGameController.Init();
        Preferences.Set(DataKey.FIRST_BOSS_KILLED, 1);

        Solid("floor", new(0, -0.5f), new(120, 1));
        Solid("wall", new(WallX + 0.5f, 5), new(1, 10));
        new SceneObject("input").Add<InputController>();
        Hero = Catalogue.Get<Template>("hero/hero")!.Spawn();
        Hero.Transform.Position = new(0, 0.1f);
        GameController.ReadyPlay();
        RunSeconds(0.5f);
    }

    protected override StageOptions Options =>
        base.Options with
        {
            Content = ContentFolder.BesideProgram,
            Schema = new(typeof(GameContent).Assembly, typeof(HeroTest).Assembly),
        };

    protected SceneObject Hero { get; }
    protected Body Body => Hero.Require<Body>();
    protected Vector2 Feet => Hero.Transform.Position;
    protected STPlayerStats Stats => Hero.Require<STPlayerStats>();
    protected STPlayerState State => Stats.fsm.Current;
    protected Animator Animator => Hero.Require<Animator>();

    protected static SceneObject Solid(string name, Vector2 center, Vector2 size)
    {
        var solid = new SceneObject(name)
        {
            Layer = GameLayer.Ground,
            Tag = "ground",
            Transform = { Position = center },
        };
        solid.Add<BoxCollider>(box => box.Size = size);
        return solid;
    }

    /// <summary>Presses a key and runs the frame that reads it.</summary>
    protected void Press(Key key)
    {
        Stage.Input.SetKey(key, held: true);
        RunFrames();
    }

    protected void Release(Key key)
    {
        Stage.Input.SetKey(key, held: false);
        RunFrames();
    }

    protected void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Attacks, then again in each window that opens, so that the steps of a combo follow one another.</summary>
    protected void Chain(int swings)
    {
        Tap(Key.S);
        for (var swing = 1; swing < swings; swing++)
        {
            var step = Stats.weapon!.fightAnimation;
            RunUntil(() => Stats.weapon!.canHit);
            Tap(Key.S);
            RunUntil(() => Stats.weapon!.fightAnimation != step);
        }
    }

    /// <summary>Runs until the hero stands again, and gives the highest his feet rose meanwhile.</summary>
    protected float HighestUntilLanded()
    {
        var top = Feet.Y;
        RunFrames(3);
        RunUntil(() =>
        {
            top = MathF.Max(top, Feet.Y);
            return Stats.isGround && Body.VelocityY <= 0;
        });
        return top;
    }
}
