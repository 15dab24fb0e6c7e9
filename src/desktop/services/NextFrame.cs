namespace Quib.Desktop;

/// <summary>Calls back on a later frame, as an outside service would.</summary>
sealed class NextFrame : Component
{
    Action m_action = () => { };

    public static void Call(Action action) =>
        new SceneObject("service-callback") { Persistent = true }.Add<NextFrame>(next => next.m_action = action);

    protected override void OnStart() =>
        After(
            Wait.Frame,
            () =>
            {
                Object.Destroy();
                m_action();
            }
        );
}
