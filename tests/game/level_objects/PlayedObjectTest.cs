using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// Level objects met by the real hero, played through the keyboard on a floor from x -60 to 60 at height 0. He starts
/// at x 0 facing right.
/// </summary>
public abstract class PlayedObjectTest : LevelObjectTest
{
    protected PlayedObjectTest()
    {
        var floor = new SceneObject("floor")
        {
            Layer = GameLayer.Ground,
            Tag = "ground",
            Transform = { Position = new(0, -0.5f) },
        };
        floor.Add<BoxCollider>(box => box.Size = new(120, 1));
        new SceneObject("input").Add<InputController>();
        Hero = Spawn("hero/hero", 0, 0.1f);
        GameController.ReadyPlay();
        RunSeconds(0.5f);
    }

    protected SceneObject Hero { get; }

    protected float HeroX => Hero.Transform.Position.X;

    /// <summary>Holds a key until the condition holds, then lets it go.</summary>
    protected void HoldUntil(Key key, Func<bool> until, float withinSeconds = 5)
    {
        Stage.Input.SetKey(key, held: true);
        RunUntil(until, withinSeconds);
        Stage.Input.SetKey(key, held: false);
        RunFrames();
    }

    protected void Tap(Key key)
    {
        Stage.Input.SetKey(key, held: true);
        RunFrames();
        Stage.Input.SetKey(key, held: false);
        RunFrames();
    }

    /// <summary>Strikes once and waits for the swing to end.</summary>
    protected void Strike()
    {
        Tap(Key.S);
        RunSeconds(0.6f);
    }

    /// <summary>A crate the hero can push, tagged as crates are.</summary>
    protected static SceneObject Crate(float x, float y = 0.5f)
    {
        var crate = new SceneObject("crate") { Tag = "object-box", Transform = { Position = new(x, y) } };
        crate.Add<Body>(body => (body.Kind, body.Mass) = (BodyKind.Dynamic, 2));
        crate.Add<BoxCollider>(box => box.Size = new(0.9f, 0.9f));
        return crate;
    }
}
