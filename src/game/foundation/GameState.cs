using EncryptedAsset.Runtime;

namespace Quib.Game;

/// <summary>All that the game holds in static members.</summary>
public static class GameState
{
    /// <summary>Goes back to how the program begins. Saved values are left alone, and no stage need be running.</summary>
    public static void Reset()
    {
        Services.Reset();
        SystemVariable.Reset();
        RemoteConfig.Reset();
        TrackingManager.Reset();
        AdsManager.Reset();
        InAppReviewManager.Reset();
        InAppUpdateManager.Reset();
        ConfigLoader.Reset();
        MainModel.Reset();
        UpgradeModel.Reset();
        SoundManager.Reset();
        CoroutineHelper.Reset();
        MainController.Reset();
        SystemController.Reset();
        EncryptedBundleResource.Reset();
        WebRequestQueue.Reset();
        GameAssetManager.Reset();
        GameController.Reset();
        MainScene.Reset();
        UpgradeController.Reset();
        CutSceneController.Reset();
        GameController.ResetHeroMotion();
        InputController.Reset();
        STGameController.Reset();
        ObjectSwitch.Reset();
        STObjectSwitch.Reset();
        ObjectPressGroup.Reset();
        ObjectFollowable.Reset();
    }
}
