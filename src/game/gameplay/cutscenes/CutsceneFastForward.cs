namespace Quib.Game;

/// <summary>The skip button of a cutscene seen before: held long enough, it skips to the cutscene's end.</summary>
public sealed class CutsceneFastForward : Component
{
    /// <summary>Seconds it must be held.</summary>
    [Authored]
    float m_condition = 10;

    [Authored]
    Image m_process = null!;

    [Authored]
    SceneObject m_arrow = null!;

    bool m_skiping;
    bool m_skiped;
    Tween? m_tweener;

    protected override void OnEnable()
    {
        (m_skiping, m_skiped) = (false, false);
        Hide();
    }

    protected override void OnDisable()
    {
        m_skiping = false;
        Hide();
    }

    /// <summary>Bound to the button's press.</summary>
    public void OnPress()
    {
        if (m_skiping || m_skiped)
            return;

        Show(true);
        m_tweener?.Kill();
        m_process.Amount = 0;
        m_tweener = m_process.FillTo(1, m_condition).Ease(Ease.Linear).OnComplete(OnFilled);
        m_skiping = true;
    }

    /// <summary>Bound to the button's release: a hold cut short starts again from nothing.</summary>
    public void OnRelease()
    {
        if (m_skiped)
            return;
        m_skiping = false;
        Hide();
    }

    void OnFilled()
    {
        GameController.SkipCutscene();
        (m_skiping, m_skiped) = (false, true);
        Hide();
    }

    void Hide()
    {
        m_tweener?.Kill();
        m_tweener = null;
        m_process.Amount = 0;
        Show(false);
    }

    void Show(bool show) => m_process.Object.Active = m_arrow.Active = show;
}
