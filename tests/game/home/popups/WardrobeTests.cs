using Quib.Game;

namespace Quib.Tests;

/// <summary>The wardrobe opened from the home screen, with the second and third skins and the axe earned.</summary>
public sealed class WardrobeTests : HomeTest
{
    readonly SceneObject m_wardrobe;

    public WardrobeTests()
    {
        StartAt(1);
        MainModel.BuySkin("3");
        MainModel.BuySkin("2");
        MainModel.BuyWeapon("w3");
        Click("wardrobe");
        m_wardrobe = PopupNamed("wardrobe");
        RunFrames();
    }

    static WardrobeItem[] Shelf(SceneObject wardrobe, string shelf) =>
        [.. wardrobe.Find($"panel/{shelf}/row")!.Children.Select(entry => entry.Require<WardrobeItem>())];

    WardrobeItem Item(string shelf, string id) => Shelf(m_wardrobe, shelf).Single(item => item.Id == id);

    static string Marks(WardrobeItem[] shelf) =>
        string.Concat(
            shelf.Select(item =>
                item.IsLocked ? '#'
                : item.Object.Find("tick")!.Active ? (item.Object.Find("ring")!.Active ? 'X' : 'v')
                : item.Object.Find("ring")!.Active ? 'o'
                : '.'
            )
        );

    IReadOnlyList<string> Preview => m_wardrobe.Find("panel/stage/hero")!.Require<Skeleton>().Skins;

    static IReadOnlyList<string> HomeHero => Part("island/hero").Require<Skeleton>().Skins;

    void Tap(string shelf, string id) => Stage.Click(Item(shelf, id).Object);

    [Fact]
    public void Every_skin_and_weapon_of_the_game_is_shown_in_its_order_and_those_not_earned_are_locked()
    {
        Assert.Equal(["1", "2", "3", "4", "5", "6"], Shelf(m_wardrobe, "skins").Select(item => item.Id));
        Assert.Equal(["w1", "w2", "w3", "w4", "w5", "w6"], Shelf(m_wardrobe, "weapons").Select(item => item.Id));
        // The worn ones are ticked and tried on.
        Assert.Equal("X..###", Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal("X#.###", Marks(Shelf(m_wardrobe, "weapons")));
        Assert.Equal(["1", "w1"], Preview);
    }

    [Fact]
    public void Trying_on_dresses_the_preview_and_only_equipping_changes_the_hero()
    {
        Tap("skins", "3");
        Assert.Equal("v.o###", Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal(["3", "w1"], Preview);
        Assert.Equal("1", MainModel.currentSkin);

        Tap("weapons", "w3");
        Assert.Equal(["3", "w3"], Preview);
        Assert.Equal(["1", "w1"], HomeHero);

        Stage.Click(m_wardrobe.Find("panel/skins/equip")!);
        Assert.Equal("..X###", Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal("3", MainModel.currentSkin);
        Assert.Equal(["3", "w1"], HomeHero);

        // Equipping the weapon keeps the skin being tried on.
        Tap("skins", "2");
        Stage.Click(m_wardrobe.Find("panel/weapons/equip")!);
        Assert.Equal("w3", MainModel.currentWeapon);
        Assert.Equal("3", MainModel.currentSkin);
        Assert.Equal(["2", "w3"], Preview);
        Assert.Equal(["3", "w3"], HomeHero);
        Assert.Equal(".#X###", Marks(Shelf(m_wardrobe, "weapons")));
    }

    [Fact]
    public void A_locked_entry_cannot_be_tried_or_equipped_and_leaving_changes_nothing()
    {
        Tap("skins", "5");
        Tap("weapons", "w6");
        Assert.Equal(["1", "w1"], Preview);
        Assert.False(m_wardrobe.Find("panel/skins/equip")!.Require<Button>().Interactable);

        Tap("skins", "2");
        Stage.Click(m_wardrobe.Find("panel/close")!);
        RunSeconds(0.5f);
        Assert.False(m_wardrobe.Exists);
        Assert.Equal(("1", "w1"), (MainModel.currentSkin, MainModel.currentWeapon));
        Assert.Equal(["1", "w1"], HomeHero);
    }
}
