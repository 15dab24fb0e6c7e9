/*
 * Plays the offer's opening on a timeline that Present starts once there is a pair to show.
 * UpdateSkin has to run first, since it makes the hero transparent and picks the move he repeats
 * here. IEffectAppearance stamps in the name and badge, then at 2 seconds sends up the flame and
 * starts ScheduleCharacterAnimation beside itself. A second later it shows the buttons or the
 * owned sign and starts ICountdown.
 */
namespace Quib.Game;

// The hero's entrance: his name and his tier stamp themselves in, a flame rises, and he drops onto the platform.
public sealed partial class PopupUnlockSkin
{
    const float StampScale = 3;
    const float StampSeconds = 0.5f;
    const float EchoScale = 1.3f;
    const float EchoSeconds = 1;
    const float BackgroundScale = 1.2f;
    const float StageSeconds = 2;
    const float FireHeight = 280;
    const float FireStart = -800;
    const float FireSeconds = 1;
    const float ButtonsAfterFireSeconds = 1;
    const float HeroFadeSeconds = 0.3f;
    const float ShakeLead = 0.2f;
    const float ShakeSeconds = 0.2f;
    const int ShakeSwings = 10;
    const float MoveEverySeconds = 3;
    const string AppearClip = "xuat_hien";
    const string IdleClip = "idle";
    static readonly Vector2 ShakeStrength = new(0, -50);

    [Authored]
    SceneObject m_bg = null!;

    /// <summary>The hero's tier badge.</summary>
    [Authored]
    Image m_iconS = null!;

    [Authored]
    Label m_heroNameText = null!;

    [Authored]
    SceneObject m_fire = null!;

    [Authored]
    SceneObject m_platform = null!;

    [Authored]
    AudioClip? m_audioHeroName;

    [Authored]
    AudioClip? m_audioTier;

    [Authored]
    AudioClip? m_audioHeroJump;

    [Authored]
    AudioClip? m_audioFireVFX;

    IEnumerable<Wait> IEffectAppearance()
    {
        // Transparent before being activated, so neither shows at triple size ahead of its own
        // fade; the badge waits unseen until the name has landed.
        m_heroNameText.Color = m_heroNameText.Color.WithAlpha(0);
        m_iconS.Color = m_iconS.Color.WithAlpha(0);
        foreach (var stamp in (SceneObject[])[m_heroNameText.Object, m_iconS.Object])
        {
            stamp.Transform.LocalScale = new(StampScale);
            stamp.Active = true;
        }
        m_heroNameText.FadeTo(1, StampSeconds).Ease(Ease.InQuint);
        m_heroNameText.Object.Transform.ScaleTo(1, StampSeconds).Ease(Ease.InQuint).OnComplete(NameLanded);
        m_bg.Transform.ScaleTo(BackgroundScale, StageSeconds);
        m_platform.Transform.ScaleTo(1, StageSeconds);
        m_fire.Require<Rect>().At = new(0, FireStart);

        yield return Wait.Seconds(StageSeconds);
        Run(ScheduleCharacterAnimation());
        SoundManager.PlayEffect(m_audioFireVFX);
        m_fire.Require<Rect>().MoveTo(new(0, FireHeight), FireSeconds).Ease(Ease.InQuint);

        yield return Wait.Seconds(ButtonsAfterFireSeconds);
        // After a claim neither branch runs, which leaves the buttons and the sign to GetCombo and
        // ShowOwned.
        if (Owned && !m_claimed)
            m_owned.Active = true;
        else if (!m_claimed)
            m_buttonBuyWithAds.Object.Active = m_buttonBuyWithCoin.Object.Active = true;
        Run(ICountdown());
    }

    /// <summary>
    /// Runs when the name's tween ends, at 0.5 seconds; the badge takes as long again and lands at
    /// about 1 second, within the 2-second stage wait.
    /// </summary>
    void NameLanded()
    {
        SoundManager.PlayEffect(m_audioHeroName);
        Echo(m_heroNameText);
        m_iconS.FadeTo(1, StampSeconds).Ease(Ease.InQuint);
        m_iconS
            .Object.Transform.ScaleTo(1, StampSeconds)
            .Ease(Ease.InQuint)
            .OnComplete(() =>
            {
                SoundManager.PlayEffect(m_audioTier);
                Echo(m_iconS);
            });
    }

    /// <summary>A copy of what has just landed swells and fades where it stands.</summary>
    static void Echo<T>(T stamp)
        where T : Renderer
    {
        // Spawned under the stamp's own parent, and destroyed when its fade ends so that no copies
        // pile up.
        var echo = stamp.Object.Spawn(stamp.Object.Parent);
        echo.Transform.ScaleTo(EchoScale, EchoSeconds);
        echo.Require<T>().FadeTo(0, EchoSeconds).OnComplete(echo.Destroy);
    }

    IEnumerable<Wait> ScheduleCharacterAnimation()
    {
        SoundManager.PlayEffect(m_audioHeroJump);
        m_character.FadeTo(1, HeroFadeSeconds);
        m_character.Play(AppearClip);
        m_character.Queue(IdleClip, loop: true);

        // The shake starts just before the clip ends: a 1.5-second clip waits 1.3 seconds, and one
        // shorter than 0.2 waits 0 instead of a negative time.
        yield return Wait.Seconds(Math.Max(m_character.LengthOf(AppearClip) - ShakeLead, 0));
        m_platform.Transform.Shake(ShakeStrength, ShakeSeconds, ShakeSwings);
        while (true)
        {
            // The wait comes before the test, so that the continue still yields each round; with
            // no move to show, the hero just idles.
            yield return Wait.Seconds(MoveEverySeconds);
            if (m_animation == "")
                continue;
            m_character.Play(m_animation);
            m_character.Queue(IdleClip, loop: true);
        }
    }
}
