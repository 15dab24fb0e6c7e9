/*
 * Creation hides the listed objects and listens on the trigger bus. The first matching key with a
 * true state sets m_actived, which nothing here clears, so the reveal happens once. Show then
 * reveals each object, in one pass or from a coroutine that pauses between them.
 */
namespace Quib.Game;

/// <summary>Keeps its objects hidden until its key fires, then shows them, all at once or one after another.</summary>
public sealed partial class ObjectActivation : Component, ILevelPart
{
    [Authored]
    string m_key = "";

    [Authored]
    ActivationType m_activationType;

    [Authored]
    ChildAppearance m_childAppearance;

    [Authored]
    List<SceneObject> m_objects = [];

    [Authored]
    Ease m_ease = Ease.OutQuad;

    [Authored]
    float m_delaySpawnTime = 0.05f;

    [Authored]
    float m_childAppearanceTime = 0.25f;

    [Authored]
    float m_childJumpHeight = 2;

    bool m_actived;

    public IEnumerable<string> Hears => [m_key];

    protected override void OnCreate()
    {
        foreach (var obj in m_objects)
            obj.Active = false;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    public void OnTrigger(string key, bool state, SceneObject? triggerSource)
    {
        if (key != m_key || !state || m_actived)
            return;

        m_actived = true;
        if (m_activationType == ActivationType.Immediate)
            ActiveChildImmediate();
        else
            Run(ActiveChild(m_delaySpawnTime));
    }

    public void ActiveChildImmediate()
    {
        foreach (var obj in m_objects)
            Show(obj);
    }

    public IEnumerable<Wait> ActiveChild(float delaySpawnTime)
    {
        foreach (var obj in m_objects)
        {
            Show(obj);
            // The wait follows each object, so the first shows at once and, at 0.05 seconds, the
            // third about 0.1 seconds later.
            yield return Wait.Seconds(delaySpawnTime);
        }
    }

    /// <summary>
    /// A jump ends where it began, so either appearance leaves the object at its own place and
    /// size.
    /// </summary>
    void Show(SceneObject obj)
    {
        obj.Active = true;
        if (m_childAppearance == ChildAppearance.ScaleUp)
        {
            // Read before it is zeroed, since it is the size to grow back to.
            var scale = obj.Transform.LocalScale;
            obj.Transform.LocalScale = Vector2.Zero;
            obj.Transform.ScaleTo(scale, m_childAppearanceTime).Ease(m_ease);
        }
        else
            obj.Transform.JumpTo(obj.Transform.Position, m_childJumpHeight, m_childAppearanceTime).Ease(m_ease);
    }
}
