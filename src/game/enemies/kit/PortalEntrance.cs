namespace Quib.Game;

/// <summary>
/// How a monster comes out of a portal: the portal grows from nothing, and only then does the monster, hidden and
/// paused till that moment, grow into the level and begin.
/// </summary>
public static class PortalEntrance
{
    /// <summary>Each of the two growths takes the given seconds.</summary>
    public static void Play(SceneObject portal, SceneObject monster, STObjectMonster? behaviour, float seconds)
    {
        behaviour?.PauseBehaviour();
        var scale = monster.Transform.LocalScale;
        portal.Transform.LocalScale = Vector2.Zero;
        portal
            .Transform.ScaleTo(Vector2.One, seconds)
            .OnComplete(() =>
            {
                if (!monster.Exists)
                    return;
                monster.Active = true;
                monster.Transform.LocalScale = Vector2.Zero;
                monster.Transform.ScaleTo(scale, seconds).OnComplete(() => behaviour?.StartBehaviour());
            });
    }
}
