/*
 * Plays its object's timeline at most once: the key's signal and the hero's touch both lead to
 * PlayOnce, and whichever comes first uses up the play for the other.
 */
namespace Quib.Game;

/// <summary>A timeline that plays once in the background when its key fires or the hero touches it.</summary>
public sealed class ObjectCutsceneIndependent : Component, ILevelPart
{
    [Authored]
    string m_triggerKey = "";

    bool m_played;

    public IEnumerable<string> Hears => [m_triggerKey];
    TimelinePlayer m_playable = null!;

    protected override void OnStart()
    {
        m_playable = Object.Require<TimelinePlayer>();
        Listen(GameController.triggerEvent, OnTrigger);
    }

    public void OnTrigger(string key, bool state, SceneObject? source)
    {
        // A firing that carries false is passed over and leaves the one play unspent, so a later
        // true still starts it.
        if (key == m_triggerKey && state)
            PlayOnce();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Hero.Tag)
            PlayOnce();
    }

    void PlayOnce()
    {
        if (m_played)
            return;
        m_played = true;
        m_playable.Play();
    }
}
