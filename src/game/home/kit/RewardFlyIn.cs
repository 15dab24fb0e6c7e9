namespace Quib.Game;

/// <summary>
/// A reward shown as it is paid: its amount pops up, and its icons fly one by one from there into their counter,
/// each raising the number that the counter shows.
/// </summary>
public abstract class RewardFlyIn : Component
{
    const float IconSeconds = 0.1f;
    const float LingerSeconds = 1;
    const float EmptyLingerSeconds = 1.5f;

    /// <summary>Holds the amount's label and the icon that is copied.</summary>
    [Authored]
    SceneObject m_reward = null!;

    /// <summary>Where the flying icons are drawn, over the rest.</summary>
    [Authored]
    SceneObject m_layerEffect = null!;

    [Authored]
    AudioClip? m_audioBonus;

    protected abstract string ValueLabel { get; }
    protected abstract float FirstWait { get; }
    protected abstract Vector2 Bend { get; }
    protected abstract float StartScale { get; }
    protected abstract float ArrivalScale { get; }

    /// <summary>The counter the icons fly to: none until the home screen has published it.</summary>
    protected abstract SceneObject? Target { get; }

    protected abstract int IconsFor(int amount);

    /// <summary>Plays as the icons set off, before the first one.</summary>
    protected virtual void OnSetOff() { }

    /// <summary>Plays as each icon appears.</summary>
    protected virtual void OnIconShown() { }

    /// <summary>Plays as each icon reaches the counter.</summary>
    protected virtual AudioClip? Chink => null;

    /// <summary>Shows the counter's value once the icon of this index, counted from 0, has arrived.</summary>
    protected abstract void OnArrived(int amount, int icons, int index);

    protected override void OnCreate() => m_reward.Active = false;

    /// <summary>Pops the amount up and starts its icons; a second reward while the first flies adds its own.</summary>
    protected void Show(int amount)
    {
        SoundManager.PlayEffect(m_audioBonus);
        m_reward.Active = true;
        m_reward.Find(ValueLabel)!.Require<Label>().Text = "+" + SavedText.Of(amount);
        Run(Icons(amount));
    }

    IEnumerable<Wait> Icons(int amount)
    {
        yield return Wait.Seconds(FirstWait);
        OnSetOff();
        var icons = IconsFor(amount);
        if (icons == 0)
        {
            yield return Wait.Seconds(EmptyLingerSeconds - FirstWait);
            m_reward.Active = false;
            yield break;
        }

        var template = m_reward.Find("icon")!;
        for (var i = 0; i < icons; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(IconSeconds);
            Launch(template, amount, icons, i);
        }
        yield return Wait.Seconds(LingerSeconds);
        m_reward.Active = false;
    }

    void Launch(SceneObject template, int amount, int icons, int index)
    {
        OnIconShown();
        var icon = template.Spawn(m_layerEffect);
        icon.Transform.Position = template.Transform.Position;
        icon.Active = true;
        FlyIn.PopIn(icon, StartScale);
        After(
            Wait.Seconds(FlyIn.PopSeconds),
            () =>
            {
                var target = Target?.Transform.Position ?? icon.Transform.Position;
                FlyIn.Fly(icon, Bend, target, ArrivalScale, Chink, () => OnArrived(amount, icons, index));
            }
        );
    }
}
