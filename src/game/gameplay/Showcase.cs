namespace Quib.Game;

/// <summary>Shows the game off with no player: the hero runs to and fro through the scenery, to music.</summary>
public sealed class Showcase : Component
{
    const float RunSpeed = 7;
    const float RestSeconds = 2.5f;

    [Authored]
    Skeleton m_hero = null!;

    /// <summary>The x at which the hero turns back on the left.</summary>
    [Authored]
    float m_from;

    [Authored]
    float m_to;

    /// <summary>The key of the level it runs through, which comes from the level's bundle once it has started.</summary>
    [Authored]
    string m_level = "";

    protected override void OnStart()
    {
        Object.Require<AudioSource>().Play();
        Run(ShowLevel());
        Run(MoveBackground(Object.GetInChildren<Camera>()!));
    }

    /// <summary>The hero waits out of sight for the ground to arrive, rather than stand on air.</summary>
    IEnumerable<Wait> ShowLevel()
    {
        m_hero.Object.Active = false;
        var load = Catalogue.Load<Template>(m_level);
        yield return Wait.For(load);
        if (load.Result?.Spawn(Object) is not { } level)
            yield break;

        level.Name = "level";
        Object.GetInChildren<CameraConfiner>()!.Border = level.GetInChildren<CameraBorder>();
        m_hero.Object.Active = true;
        Run(Stroll());
    }

    IEnumerable<Wait> Stroll()
    {
        var hero = m_hero.Transform;
        for (var way = 1; ; way = -way)
        {
            m_hero.Play("idle", loop: true);
            yield return Wait.Seconds(RestSeconds);

            m_hero.Play("run", loop: true);
            hero.LocalScale = new(way, 1);
            while (way > 0 ? hero.Position.X < m_to : hero.Position.X > m_from)
            {
                hero.Position += new Vector2(way * RunSpeed * Time.Delta, 0);
                yield return Wait.Frame;
            }
        }
    }

    IEnumerable<Wait> MoveBackground(Camera camera)
    {
        var layers = Object.GetAllInChildren<BackgroundParallax>();
        layers.ForEach(layer => layer.Init(camera.Transform.Position));
        while (true)
        {
            // The camera has moved by then, so the layers are never a frame behind it.
            yield return Wait.EndOfFrame;
            foreach (var layer in layers)
                layer.Execute(camera.Size, camera.View.Extents.X, camera.Transform.Position);
        }
    }
}
