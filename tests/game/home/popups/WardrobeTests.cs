/*
 * Opens the wardrobe and compares three things that must stay apart: the worn pair in the player's
 * data, the pair tried on in the preview, and the hero on the home screen. Tapping an item changes
 * only the preview and the marks. An equip button makes the tried-on item of its own shelf the
 * worn one and updates the hero at home. Closing the popup drops what was only tried on.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The wardrobe opened from the home screen, with the third and second skins and the axe earned, in that order.</summary>
public sealed class WardrobeTests : HomeTest
{
    /// <summary>
    /// Kept in a field so that a test can still ask whether the popup exists after closing it.
    /// </summary>
    SceneObject m_wardrobe = null!;

    void OpenWardrobe(bool earned = true)
    {
        StartAt(1);
        if (earned)
        {
            // Skin 3 is bought before skin 2 on purpose, so that an order by purchase can be told
            // from an order by number.
            MainModel.BuySkin("3");
            MainModel.BuySkin("2");
            MainModel.BuyWeapon("w3");
        }
        Click("wardrobe");
        m_wardrobe = PopupNamed("wardrobe");
        RunFrames();
    }

    /// <summary>
    /// The items in the order they stand on the shelf, which the order checks and the marks depend
    /// on.
    /// </summary>
    static WardrobeItem[] Shelf(SceneObject wardrobe, string shelf) =>
        [.. wardrobe.Find($"panel/{shelf}/row")!.Children.Select(entry => entry.Require<WardrobeItem>())];

    /// <summary>
    /// Fails when the item is missing or shown twice.
    /// </summary>
    WardrobeItem Item(string shelf, string id) => Shelf(m_wardrobe, shelf).Single(item => item.Id == id);

    /// <summary>Each entry in turn: X worn and tried on, v worn, o tried on, . neither.</summary>
    static string Marks(WardrobeItem[] shelf) =>
        string.Concat(
            shelf.Select(item =>
                item.Object.Find("tick")!.Active ? (item.Object.Find("ring")!.Active ? 'X' : 'v')
                : item.Object.Find("ring")!.Active ? 'o'
                : '.'
            )
        );

    /// <summary>
    /// The skin and the weapon being tried on, in that order, such as "3" and "w1".
    /// </summary>
    IReadOnlyList<string> Preview => m_wardrobe.Find("panel/stage/hero")!.Require<Skeleton>().Skins;

    /// <summary>
    /// What the hero on the home screen wears behind the popup, in the same order as the preview.
    /// </summary>
    static IReadOnlyList<string> HomeHero => Part("island/hero").Require<Skeleton>().Skins;

    void Tap(string shelf, string id) => Stage.Click(Item(shelf, id).Object);

    [Theory]
    [InlineData(true, new[] { "1", "3", "2" }, new[] { "w1", "w3" })]
    [InlineData(false, new[] { "1" }, new[] { "w1" })]
    public void Only_what_is_owned_is_shown_in_the_order_it_was_had_with_the_worn_pair_ticked_and_tried_on(
        bool earned,
        string[] skins,
        string[] weapons
    )
    {
        OpenWardrobe(earned);
        Assert.Equal(skins, Shelf(m_wardrobe, "skins").Select(item => item.Id));
        Assert.Equal(weapons, Shelf(m_wardrobe, "weapons").Select(item => item.Id));
        // With three skins this expects "X..": the first is both worn and tried on, and the others
        // are neither.
        Assert.Equal("X".PadRight(skins.Length, '.'), Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal("X".PadRight(weapons.Length, '.'), Marks(Shelf(m_wardrobe, "weapons")));
        Assert.Equal(["1", "w1"], Preview);
        Assert.All(
            Shelf(m_wardrobe, "weapons"),
            item => Assert.NotNull(item.Object.Find("face/avatar")!.Require<Image>().Sprite)
        );
    }

    [Fact]
    public void Trying_on_dresses_the_preview_and_only_equipping_changes_the_hero()
    {
        OpenWardrobe();
        Tap("skins", "3");
        // The shelf reads 1, 3, 2, so "vo." means that 1 is still worn while 3 is tried on.
        Assert.Equal("vo.", Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal(["3", "w1"], Preview);
        Assert.Equal("1", MainModel.currentSkin);

        Tap("weapons", "w3");
        Assert.Equal(["3", "w3"], Preview);
        Assert.Equal(["1", "w1"], HomeHero);

        // The axe is being tried on as well, but this button belongs to the skins: the hero gets
        // skin 3 and keeps w1.
        Stage.Click(m_wardrobe.Find("panel/skins/equip")!);
        Assert.Equal(".X.", Marks(Shelf(m_wardrobe, "skins")));
        Assert.Equal("3", MainModel.currentSkin);
        Assert.Equal(["3", "w1"], HomeHero);

        // Equipping the weapon keeps the skin being tried on.
        Tap("skins", "2");
        Stage.Click(m_wardrobe.Find("panel/weapons/equip")!);
        Assert.Equal("w3", MainModel.currentWeapon);
        Assert.Equal("3", MainModel.currentSkin);
        Assert.Equal(["2", "w3"], Preview);
        Assert.Equal(["3", "w3"], HomeHero);
        Assert.Equal(".X", Marks(Shelf(m_wardrobe, "weapons")));
    }

    [Fact]
    public void Leaving_without_equipping_changes_nothing()
    {
        OpenWardrobe();
        Tap("skins", "2");
        Tap("weapons", "w3");
        Stage.Click(m_wardrobe.Find("panel/close")!);
        RunSeconds(0.5f);
        Assert.False(m_wardrobe.Exists);
        Assert.Equal(("1", "w1"), (MainModel.currentSkin, MainModel.currentWeapon));
        Assert.Equal(["1", "w1"], HomeHero);
    }
}
