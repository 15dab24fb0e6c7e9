namespace Quib.Game;

/// <summary>Sets how long the camera takes to blend to the cutscene camera it sits on, when the cutscene uses it.</summary>
public sealed class CameraBlendController : Component
{
    [Authored]
    float m_blendTime = 1;

    /// <summary>Hides the camera when the cutscene's end begins.</summary>
    [Authored]
    bool m_hasToBeDisable;

    public float BlendTime
    {
        get => m_blendTime;
        set => m_blendTime = value;
    }

    protected override void OnCreate() => Listen(CutSceneController.beginFinishEvent, OnBeginFinish);

    protected override void OnEnable() => GameController.UpdateBlendTime(m_blendTime);

    void OnBeginFinish()
    {
        if (m_hasToBeDisable)
            Object.Active = false;
    }
}
