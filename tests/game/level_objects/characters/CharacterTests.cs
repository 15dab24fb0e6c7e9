/*
 * Checks the characters met in a level: the elder, who chats in bubbles and plays funny clips, and
 * the seller, who greets and opens a shop. The tests spawn a character, call its methods or move a
 * hero near it, and read its active bubbles or the clip on its skeleton. The seller also works
 * through the popup events of MainController, which a test both listens to and raises.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CharacterTests : LevelObjectTest
{
    static Skeleton Look(SceneObject character) => character.Find("skeleton")!.Require<Skeleton>();

    /// <summary>
    /// Names of the bubbles active at this moment; every bubble exists from the start, so being
    /// active is what counts as shown.
    /// </summary>
    static string[] Shown(SceneObject elder) =>
        [
            .. elder
                .Children.Where(child => child.Name.StartsWith("bubble", StringComparison.Ordinal) && child.Active)
                .Select(child => child.Name),
        ];

    [Fact]
    public void A_talker_says_the_lines_of_its_conversation_one_bubble_after_another_for_two_seconds_each()
    {
        var elder = Spawn("objects/characters/elder");
        RunFrames();
        Assert.Equal(
            ["Ho there, young blade!", "Walls climb best in leaps.", "The spring? Past the lever."],
            elder
                .Children.Where(child => child.Name.StartsWith("bubble", StringComparison.Ordinal))
                .Select(b => b.Find("text")!.Require<Label>().Text)
        );
        Assert.Empty(Shown(elder));

        elder.Require<ObjectNPC>().StartChat();
        // The looks fall at 0.75, 2.75, 4.75 and 6.15 s, each within a bubble's two seconds and
        // the last just past the third's end at 6.
        RunSeconds(0.75f);
        Assert.Equal(["bubble-1"], Shown(elder));
        var growing = elder.Find("bubble-1")!.Transform.LocalScale.X;
        Assert.InRange(growing, 0.1f, 1.2f);

        RunSeconds(2);
        Assert.Equal(["bubble-2"], Shown(elder));
        RunSeconds(2);
        Assert.Equal(["bubble-3"], Shown(elder));
        RunSeconds(1.4f);
        Assert.Empty(Shown(elder));
    }

    [Fact]
    public void A_funny_clip_is_not_cut_short_by_another_and_the_idle_comes_back_after_it()
    {
        var elder = Spawn("objects/characters/elder");
        RunFrames();
        var npc = elder.Require<ObjectNPC>();
        var look = Look(elder);

        npc.PlayFunnyAnim();
        var first = look.Current()!.Name;
        Assert.Contains(first, (string[])["wave", "hop"]);
        RunSeconds(0.3f);
        // Asked again after 0.3 s, the running clip keeps its place. Once idle is back, a new call
        // must work again.
        npc.PlayFunnyAnim();
        Assert.Equal(first, look.Current()!.Name);

        RunSeconds(1.5f);
        Assert.True(look.IsPlaying("idle"));
        npc.PlayFunnyAnim();
        Assert.False(look.IsPlaying("idle"));
    }

    [Fact]
    public void The_seller_greets_once_opens_the_shop_once_and_goes_in_a_puff_only_when_that_shop_closes()
    {
        List<string> opened = [];
        var ear = Ear.Make();
        ear.Listen(MainController.openPopupEvent, (type, _) => opened.Add($"{type}"));
        var seller = Spawn("objects/characters/seller", 10);
        var hero = MakeHero();
        RunFrames();

        // Three units away is near enough for the greeting but not for the shop, which opens only
        // at the seller's own place.
        WalkTo(hero, 7);
        Assert.True(Look(seller).IsPlaying("greet"));
        RunSeconds(1.6f);
        // Going far off and coming back must not bring a second greeting.
        WalkTo(hero, -50);
        WalkTo(hero, 7);
        Assert.True(Look(seller).IsPlaying("idle"));

        WalkTo(hero, 10);
        WalkTo(hero, 7);
        WalkTo(hero, 10);
        Assert.Equal(["ShopIngame"], opened);

        // Closing another popup must leave the seller standing; only the ShopIngame type sends him
        // off.
        MainController.closePopupEvent.Raise(PopupType.Pause, true);
        RunFrames();
        Assert.True(seller.Exists);

        MainController.closePopupEvent.Raise(PopupType.ShopIngame, true);
        RunFrames();
        Assert.False(seller.Exists);
        Assert.Contains(
            Scene.FindAll<Particles>(),
            particles => particles.Object.Name.StartsWith("seller-puff", StringComparison.Ordinal)
        );
    }
}
