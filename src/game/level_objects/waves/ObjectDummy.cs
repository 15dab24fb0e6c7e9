namespace Quib.Game;

/// <summary>Leaves a replacement behind when its object is destroyed in play, but not when the level or the game closes.</summary>
public sealed class ObjectDummy : Component
{
    [Authored]
    Template dummyObject = null!;

    bool m_isQuitting;

    protected override void OnCreate()
    {
        Listen(GameController.quitEvent, OnQuit);
        Listen(Application.Quitting, () => m_isQuitting = true);
    }

    public void OnQuit(QuitGameReason reason, bool force) => m_isQuitting = true;

    protected override void OnDestroy()
    {
        if (m_isQuitting)
            return;
        var replacement = dummyObject.Spawn(Object.Parent);
        replacement.Transform.Position = Transform.Position;
    }
}
