namespace Quib.Game;

/// <summary>The "+N" that rises where coins were won. It pays them into the level as it appears.</summary>
public sealed class CoinSingleEffect : Component
{
    const float Rise = 1;
    const float RiseSeconds = 0.5f;
    const float FadeSeconds = 0.5f;

    /// <summary>Shows so many coin units, each of five coins, at a place under a parent, and pays them.</summary>
    public void Init(int coins, Vector2 position, SceneObject? parent)
    {
        Object.Active = true;
        var label = Object.Require<Label>();
        label.Text = $"+{coins * GameInfo.CoinUnit}";
        Object.SetParent(parent, keepWorldPose: false);
        (Transform.Position, Transform.LocalScale, Transform.LocalRotation) = (position, Vector2.One, 0);
        GameController.UpdateCoin(coins);

        var icon = Object.GetInChildren<SpriteRenderer>();
        Transform
            .MoveYTo(position.Y + Rise, RiseSeconds)
            .OnComplete(() =>
            {
                label.FadeTo(0, FadeSeconds).OnComplete(Object.Destroy);
                icon?.FadeTo(0, FadeSeconds);
            });
    }
}
