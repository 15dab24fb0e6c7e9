namespace Quib.Game;

public sealed partial class GamePlayHud : ICheckable
{
    const string KeyEffectClip = "collect";

    /// <summary>Plays over the door-key counter as a key joins it; the counter shows the key when it ends.</summary>
    [Authored]
    Skeleton m_effectKey = null!;

    [Authored]
    AudioClip m_audioKey = null!;

    /// <summary>The door keys held, as the counter shows them once its effect has played.</summary>
    int m_keyQuantity;

    public void Check(CheckReport report) => m_effectKey.Data.RequireClip(report, KeyEffectClip);

    void OnKeyPickup(int count)
    {
        var gained = count > m_keyQuantity;
        m_keyQuantity = count;
        // A key given up leaves the counter at once; one taken shows when its effect has played.
        if (!gained)
        {
            ShowKeys();
            return;
        }
        m_effectKey.Object.Active = true;
        m_effectKey.Play(KeyEffectClip);
        SoundManager.PlaySound(m_audioKey, false, false, false);
    }

    void ActiveKey(TrackEntry entry)
    {
        m_effectKey.Object.Active = false;
        ShowKeys();
    }

    void ShowKeys()
    {
        m_keyTarget.Active = m_keyQuantity > 0;
        m_textKey.Object.Active = m_keyQuantity > 1;
        m_textKey.Text = $"X{m_keyQuantity}";
    }
}
