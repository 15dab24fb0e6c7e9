namespace Quib.Game;

/// <summary>Dresses skeletons in the game's skins.</summary>
public static class GameExtension
{
    /// <summary>For characters of one skin, such as monsters.</summary>
    public static void SetSkin(this Skeleton skeleton, string skinName) => skeleton.Dress(skinName);

    /// <summary>For the hero and his look-alikes: the weapon is drawn over the body.</summary>
    public static void SetMixSkin(this Skeleton skeleton, string skinName, string weaponSkinName) =>
        skeleton.Dress(skinName, weaponSkinName);
}
