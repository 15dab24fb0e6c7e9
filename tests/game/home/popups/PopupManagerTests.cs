/*
 * Drives the popup manager's queue through the controller's open and close calls. One popup shows
 * at a time, later requests wait, and the mask stays up until the last has gone, when the finish
 * event is raised. The video offer is the exception, as it opens on top of what is shown. Popups
 * load and animate over several frames, so the tests let time run between a call and its check,
 * except where a close without animation has to take effect at once.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class PopupManagerTests : PopupTest
{
    /// <summary>
    /// Gains an entry with each finish event of the test: empty means the queue still has something
    /// to show, a single entry that it ended exactly once.
    /// </summary>
    readonly List<string> m_finished;

    public PopupManagerTests() => m_finished = Ear.Make().Hear(MainController.finishPopupEvent);

    /// <summary>
    /// The animation scales the panel and not the popup's root, so growing and shrinking are read
    /// here.
    /// </summary>
    static Vector2 PanelScale(SceneObject popup) => popup.Find("panel")!.Transform.LocalScale;

    [Fact]
    public void A_second_request_waits_for_the_first_to_close_and_the_mask_stays_up_between()
    {
        MainController.OpenPopup(PopupType.BoostItems, true);
        MainController.OpenPopup(PopupType.ReviveStick, false);
        RunSeconds(0.5f);
        var boost = Shown(PopupType.BoostItems)!;
        Assert.Equal(Vector2.One, PanelScale(boost));
        Assert.Null(Shown(PopupType.ReviveStick));

        MainController.ClosePopup(PopupType.BoostItems, true);
        RunSeconds(0.1f);
        // A tenth of a second into the closing animation the popup is still there, and the next
        // has to wait for its end.
        Assert.True(boost.Exists);
        RunUntil(() => Shown(PopupType.ReviveStick) is not null, 1);
        Assert.False(boost.Exists);
        Assert.True(Mask.Active);
        Assert.Empty(m_finished);

        // The queue forgets that the request asked for no animation.
        var revive = Shown(PopupType.ReviveStick)!;
        RunFrames();
        // Without an animation the scale would already be 1, which the range shuts out.
        Assert.InRange(PanelScale(revive).X, 0.01f, 0.99f);

        MainController.ClosePopup(PopupType.ReviveStick, false);
        // No frame runs between the close and these checks, so popup, mask and event must all be
        // settled within the call.
        Assert.True(revive.IsDoomed);
        Assert.False(Mask.Active);
        Assert.Single(m_finished);
    }

    [Theory]
    // How long the popup has been growing, whether it closes with its animation, and how often it is told to.
    [InlineData(0.1f, true, 1)]
    [InlineData(0.1f, true, 2)]
    [InlineData(0.1f, false, 2)]
    [InlineData(0.5f, true, 3)]
    public void A_popup_closed_in_mid_animation_goes_once_and_lets_the_next_in(float growing, bool animated, int closes)
    {
        MainController.OpenPopup(PopupType.BoostItems, true);
        MainController.OpenPopup(PopupType.ReviveStick, true);
        RunUntil(() => Shown(PopupType.BoostItems) is not null);
        var boost = Shown(PopupType.BoostItems)!;
        RunSeconds(growing);

        for (var i = 0; i < closes; i++)
        {
            MainController.ClosePopup(PopupType.BoostItems, animated);
            // A frame between the calls makes each repeat meet a popup that is already on its way
            // out.
            RunFrames();
        }
        RunUntil(() => !boost.Exists, animated ? 0.3f : 0.05f);

        RunUntil(() => Shown(PopupType.ReviveStick) is not null, 0.1f);
        // Repeated closes must not move the queue on twice, which could show the waiting popup a
        // second time.
        Assert.Single(Manager.Object.Children, child => child.Get<PanelReviveStick>() is not null);
        Assert.True(Mask.Active);
        Assert.Empty(m_finished);
        MainController.ClosePopup(PopupType.ReviveStick, false);
        RunFrames();
        Assert.Single(m_finished);
    }

    [Fact]
    public void The_pause_popup_animates_in_and_out_while_time_stands_still_and_time_resumes_when_it_has_gone()
    {
        var pause = Open(PopupType.Pause);
        Assert.Equal(0, Time.Scale);
        Assert.True(MainModel.paused);
        Assert.Equal(new Color(0, 0, 0, 0.8f), Mask.Require<Image>().Color);
        // Game time is at a standstill, so the panel can only reach full size if its animation
        // ignores the time scale.
        RunSeconds(0.3f);
        Assert.Equal(Vector2.One, PanelScale(pause));

        MainController.ClosePopup(PopupType.Pause, true);
        RunSeconds(0.22f);
        // Time stays stopped while the popup shrinks and resumes only once it has gone, about 0.3
        // s after the close.
        Assert.Equal(0, Time.Scale);
        Assert.InRange(PanelScale(pause).X, 0.1f, 0.9f);
        RunSeconds(0.1f);
        Assert.False(pause.Exists);
        Assert.Equal(1, Time.Scale);
        Assert.False(MainModel.paused);
        Assert.Single(m_finished);
    }

    [Fact]
    public void The_video_offer_opens_over_what_is_shown_and_leaves_it_and_the_mask_when_it_closes()
    {
        Open(PopupType.BoostItems);
        // Unlike the pause popup's dark veil, this mask carries the world's background, and white
        // leaves the picture's colours unchanged.
        Assert.Equal(Color.White, Mask.Require<Image>().Color);
        Assert.Same(ConfigLoader.instance.currentWorld.background, Mask.Require<Image>().Sprite);

        var offer = Open(PopupType.WatchAds);
        Assert.Equal([PopupType.BoostItems, PopupType.WatchAds], Manager.Shown);
        MainController.ClosePopup(PopupType.WatchAds, true);
        RunSeconds(0.3f);
        Assert.False(offer.Exists);
        Assert.True(Mask.Active);
        Assert.Equal([PopupType.BoostItems], Manager.Shown);
        // Closing the offer does not end the queue, because the popup beneath it is still shown.
        Assert.Empty(m_finished);
    }

    [Fact]
    public void A_kind_already_shown_or_waiting_is_not_asked_for_twice_and_one_that_cannot_show_gives_way()
    {
        Open(PopupType.BoostItems);
        MainController.OpenPopup(PopupType.BoostItems, true);
        MainController.OpenPopup(PopupType.Treasure, true);
        MainController.OpenPopup(PopupType.Treasure, true);
        MainController.OpenPopup(PopupType.Pause, true);
        RunFrames(3);
        Assert.Single(Manager.Object.Children, child => child.Get<PanelBoostItems>() is not null);

        // The treasure has no popup: the queue moves on past it to the pause popup.
        MainController.ClosePopup(PopupType.BoostItems, false);
        RunUntil(() => Shown(PopupType.Pause) is not null, 1);
        Assert.Equal([PopupType.Pause], Manager.Shown);
        MainController.ClosePopup(PopupType.Pause, false);
        // The second close finds nothing to close and must not raise the finish event again.
        MainController.ClosePopup(PopupType.Pause, false);
        Assert.False(Mask.Active);
        Assert.Single(m_finished);
    }
}
