/*
 * Checks that SaveFailureNotice holds back the message of a failed save until something listens
 * for notices, sends it once however many saves fail after that, and does not keep later saves
 * from reaching the store.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SaveFailureNoticeTests : FoundationTest
{
    [Fact]
    public void A_failed_save_is_told_once_when_a_notice_can_be_shown_and_the_next_save_tries_again()
    {
        new SceneObject("saves").Add<SaveFailureNotice>();
        Store.Fails = true;
        // This save fails while nobody listens, so the notice has to wait for the ear made below.
        Preferences.Save("user-coin", 10);
        RunFrames(3);

        var notices = Ear.Make().Hear(MainController.noticeEvent);
        RunFrames(2);
        Assert.Equal([SaveFailureNotice.Message], notices);

        Preferences.Save("user-coin", 20);
        RunFrames(3);
        Assert.Single(notices);

        Store.Fails = false;
        Preferences.Save("user-coin", 30);
        RunFrames();
        Assert.Equal(30, Store.Values["user-coin"]);
        Assert.Single(notices);
    }
}
