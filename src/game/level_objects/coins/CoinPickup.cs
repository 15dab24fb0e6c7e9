namespace Quib.Game;

/// <summary>What taking a placed coin shows and pays.</summary>
static class CoinPickup
{
    const float LabelRise = 1.5f;

    /// <summary>Lets the coin's effect and its "+5" go free of it, and pays one coin unit. The coin itself is left.</summary>
    public static void Take(Component coin, SceneObject effect, SceneObject text, AudioClip sound)
    {
        SoundManager.PlaySound(sound, false, false, false);

        var holder = effect.Parent!;
        holder.SetParent(coin.Object.Parent, keepWorldPose: false);
        holder.Transform.Position = coin.Transform.Position;
        holder.Active = true;
        effect.Active = true;
        // The holder goes with the effect's clip, or once its sparks are done.
        if (effect.Get<Skeleton>() is { } skeleton)
            skeleton.Listen(skeleton.Completed, _ => holder.Destroy());
        else
            holder.DestroyAfter(1);

        FloatingLabel.Release(text, "+5", coin.Object.Parent, coin.Transform.Position.Y + LabelRise);
        GameController.UpdateCoin(1);
    }
}
