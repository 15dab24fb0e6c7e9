namespace Quib.Game;

/// <summary>
/// A lever's tie to the others of its kind: it leads from the moment it is worked until another is, and while another
/// leads it copies that one's arm, if they share a sync key.
/// </summary>
public sealed class LeverLink(Component lever, Transform arm, string syncKey, Action<bool> follow)
{
    public bool IsMaster { get; private set; }

    /// <summary>Some lever has been worked, and leads.</summary>
    public bool IsLed { get; private set; }

    /// <summary>Hears, for as long as the lever exists, who leads and where the leader's arm is.</summary>
    public void Join(Signal<Transform> masterEvent, Signal<LeverPose> syncTransformEvent)
    {
        lever.Listen(masterEvent, OnMaster);
        lever.Listen(syncTransformEvent, OnSyncTransform);
    }

    /// <summary>Where this lever's arm is, for those of its sync group to copy.</summary>
    public LeverPose Pose(bool on) => LeverPose.Of(arm, syncKey, on);

    void OnMaster(Transform other) => (IsMaster, IsLed) = (other == lever.Transform, true);

    void OnSyncTransform(LeverPose pose)
    {
        if (IsMaster || pose.SyncKey != syncKey)
            return;

        (arm.LocalPosition, arm.LocalRotation) = (pose.Position, pose.Rotation);
        follow(pose.On);
    }
}
