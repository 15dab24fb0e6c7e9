namespace Quib.Game;

/// <summary>
/// A character of the level who is no enemy: it idles, plays one of its funny clips when asked, and says its chat
/// bubbles one after another. The level binds its contacts and events to <see cref="StartChat"/> and
/// <see cref="PlayFunnyAnim"/>.
/// </summary>
public class ObjectNPC : Component, ICheckable
{
    const float AudibleDistance = 8;

    /// <summary>Seconds each bubble stays, from when it shows.</summary>
    [Authored]
    protected float chatDuration = 2;

    /// <summary>Seconds a bubble takes to grow from nothing.</summary>
    [Authored]
    float m_chatScaleTime = 1.5f;

    [Authored]
    protected string animIdle = "idle";

    [Authored]
    protected List<string> funnyAnimations = [];

    /// <summary>Shown in this order.</summary>
    [Authored]
    List<SceneObject> chatBubbles = [];

    /// <summary>Pops with each bubble.</summary>
    [Authored]
    AudioClip? m_audioChat;

    protected Skeleton skeleton = null!;
    protected bool isActived;

    public void Check(CheckReport report)
    {
        var data = Object.Find("skeleton")?.Get<Skeleton>()?.Data;
        if (data is null)
        {
            report.Add("a character needs a child \"skeleton\" with a Skeleton");
            return;
        }
        data.RequireClip(report, animIdle);
        foreach (var clip in funnyAnimations)
            data.RequireClip(report, clip);
    }

    protected override void OnCreate()
    {
        skeleton = Object.Find("skeleton")!.Require<Skeleton>();
        isActived = false;
        foreach (var bubble in chatBubbles)
            bubble.Active = false;
    }

    protected override void OnStart() => skeleton.Play(animIdle, loop: true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Hero.Tag)
            PlayerIn();
    }

    protected virtual void PlayerIn() { }

    /// <summary>Only from the idle, so that a funny clip or a greeting is never cut short.</summary>
    public virtual void PlayFunnyAnim()
    {
        if (funnyAnimations.Count == 0 || !skeleton.IsPlaying(animIdle))
            return;
        PlayOnce(Dice.Cosmetic.Pick(funnyAnimations));
    }

    /// <summary>Each call starts a sequence of its own, even while another runs.</summary>
    public virtual void StartChat()
    {
        if (chatBubbles.Count > 0)
            Run(Chat());
    }

    protected virtual void AllChatComplete() { }

    protected void PlayOnce(string clip)
    {
        skeleton.Play(clip);
        skeleton.Queue(animIdle, loop: true);
    }

    IEnumerable<Wait> Chat()
    {
        foreach (var bubble in chatBubbles)
        {
            bubble.Transform.LocalScale = Vector2.Zero;
            bubble.Active = true;
            if (m_audioChat is not null)
                SoundManager.PlaySound3D(m_audioChat, AudibleDistance, loop: false, Transform.Position);
            bubble.Transform.ScaleTo(Vector2.One, m_chatScaleTime).Ease(Ease.OutBack);
            yield return Wait.Seconds(chatDuration);
            bubble.Transform.KillTweens();
            bubble.Active = false;
        }

        yield return Wait.Frame;
        AllChatComplete();
    }
}
