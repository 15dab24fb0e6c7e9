namespace Quib.Game;

/// <summary>A stretch of a level seen through a view of its own, which takes over while the hero is inside.</summary>
public sealed class ObjectCameraPath : HeroZone
{
    const string FollowTag = "camera-follow";

    /// <summary>On a child that is off until the hero comes.</summary>
    [Authored]
    VirtualCamera m_virtualCamera = null!;

    // Without the level's follow target the view keeps the target it was given.
    protected override void OnStart()
    {
        if (Scene.FindTagged(FollowTag).FirstOrDefault() is { } target)
            m_virtualCamera.Follow = target;
    }

    protected override void OnHeroEntered() => m_virtualCamera.Object.Active = true;

    protected override void OnHeroLeft() => m_virtualCamera.Object.Active = false;
}
