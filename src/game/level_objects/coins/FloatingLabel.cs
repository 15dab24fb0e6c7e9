namespace Quib.Game;

/// <summary>The label a pickup leaves behind: it rises, fades and goes.</summary>
static class FloatingLabel
{
    const float RiseSeconds = 0.5f;
    const float FadeSeconds = 0.5f;

    /// <summary>Sets the label free under a new parent, keeping where it stands, and lets it rise to a height.</summary>
    public static void Release(SceneObject label, string text, SceneObject? parent, float top)
    {
        var renderer = label.Require<Label>();
        renderer.Text = text;
        label.Active = true;
        label.SetParent(parent);
        label.Transform.LocalRotation = 0;
        label
            .Transform.MoveYTo(top, RiseSeconds)
            .OnComplete(() => renderer.FadeTo(0, FadeSeconds).OnComplete(label.Destroy));
    }
}
