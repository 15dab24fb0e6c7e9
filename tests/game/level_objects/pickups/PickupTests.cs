/*
 * Checks what a hero gains by touching coins, stars, hearts, heal orbs, potions and dash orbs laid
 * out in a test scene. The tests spawn a pickup from its template, run a frame or two, walk the
 * hero to it and then read the game's totals, the labels in the scene or whether the object still
 * exists. xUnit builds a new instance for each test case, so the constructor's hero is not shared
 * between them. Listeners are attached before the walk, since the events are raised during it.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class PickupTests : LevelObjectTest
{
    readonly SceneObject m_hero;

    public PickupTests() => m_hero = MakeHero();

    [Fact]
    public void A_coin_is_credited_once_though_both_the_heros_colliders_touch_it_and_leaves_its_label()
    {
        Spawn("objects/coin/coin", 10, 0.5f);
        RunFrames();
        WalkTo(m_hero, 10);

        Assert.Equal(1, Run.levelCoin);
        var label = Assert.Single(Scene.FindAll<Label>(), label => label.Text == "+5");
        // The label must stand at height 2 after 0.5 s and be gone 0.6 s later, so its life ends
        // between 0.5 and 1.1 s.
        RunSeconds(0.5f);
        Assert.Equal(2, label.Transform.Position.Y, 0.01f);
        RunSeconds(0.6f);
        Assert.False(label.Object.Exists);
    }

    [Fact]
    public void The_magnet_draws_a_coin_in_but_only_the_heros_body_takes_it()
    {
        // Centred on the hero at x 10, the circle reaches x 14 and so covers the coin at 13. The
        // count is still 0 on arrival, which shows that the magnet's touch alone credits nothing.
        var magnet = new SceneObject("magnet", m_hero) { Tag = "magnet" };
        magnet.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (4, true));
        var coin = Spawn("objects/coin/coin", 13, 0.5f);
        RunFrames();
        WalkTo(m_hero, 10);
        Assert.Equal(0, Run.levelCoin);

        RunUntil(() => !coin.Exists, withinSeconds: 1);
        Assert.Equal(1, Run.levelCoin);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void A_star_counts_once_and_flies_off_to_the_side_the_hero_faces(float facing, int direction)
    {
        var directions = new List<int>();
        Ear.Make().Listen(GameController.updatePointEvent, (_, _, side) => directions.Add(side));
        // The sign of the horizontal scale is the way the hero faces, and the event's third
        // argument must carry the same sign.
        m_hero.Transform.LocalScale = new(facing, 1);
        Spawn("objects/star/star", 10, 1);
        RunFrames();
        WalkTo(m_hero, 10);

        Assert.Equal(1, MainModel.levelResult.point);
        Assert.Equal([direction], directions);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "500");
    }

    [Fact]
    public void A_star_is_not_taken_by_the_heros_magnet()
    {
        // This circle covers the star at 13 too, and is tagged "Player", so that tag on a child
        // collider must not be enough to take a star.
        var magnet = new SceneObject("magnet", m_hero) { Tag = "Player" };
        magnet.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (4, true));
        var star = Spawn("objects/star/star", 13, 1);
        RunFrames();
        WalkTo(m_hero, 10);

        Assert.Equal((0, true), (MainModel.levelResult.point, star.Exists));
    }

    [Fact]
    public void A_heart_gives_a_life_to_a_player_who_has_none()
    {
        MainModel.UpdateHeart(-MainModel.totalHeart);
        Spawn("objects/heart/heart", 10, 0.5f);
        RunFrames(2);
        WalkTo(m_hero, 10);

        Assert.Equal(1, MainModel.totalHeart);
        Assert.Empty(Scene.FindAll<ObjectSingleHeartPhysics>());
    }

    [Fact]
    public void A_heal_orb_that_arrives_right_after_a_hurt_heals_nothing_and_still_goes()
    {
        Spawn("objects/checkpoint/checkpoint", 30);
        RunFrames(2);
        WalkTo(m_hero, 10);
        var orb = Spawn("objects/heart/heal-orb", 10).Require<ObjectHeal>();
        orb.Init(1, new(10, 0), m_hero);
        RunSeconds(1.9f);
        // The hurt lands 1.9 s after Init, while the orb is still under way. A heal of 1 that
        // counted would show in the final health.
        GameController.UpdateHealth(-1);

        RunUntil(() => !orb.Object.Exists, withinSeconds: 1);
        Assert.Equal(2, Run.health);
    }

    [Fact]
    public void A_potion_heals_up_to_the_maximum_and_no_further()
    {
        // Of the 30 taken, the small potion gives back 20. The large one then has to stop at the
        // maximum.
        STGameController.UpdatePlayerHp(-30);
        var hurt = STGameModel.hp;
        Spawn("objects/potions/potion-mini", 10, 0.2f);
        Spawn("objects/potions/potion-large", 20, 0.2f);
        RunFrames(2);
        WalkTo(m_hero, 10);
        Assert.Equal(hurt + 20, STGameModel.hp);

        WalkTo(m_hero, 20);
        Assert.Equal(STGameModel.MaxHP, STGameModel.hp);
        Assert.Empty(Scene.FindAll<STObjectHealPotion>());
    }

    [Fact]
    public void The_dash_orb_answers_the_heros_body_and_not_his_feet_and_comes_back_after_its_time()
    {
        var dashes = 0;
        Ear.Make().Listen(InputController.dashAction, () => dashes++);
        var orb = Spawn("objects/dash-orb/dash-orb", 10, 0.2f);
        RunFrames(2);
        // The last argument is the height he walks at: at 0.3 the orb must not answer, at -0.6 it
        // must.
        WalkTo(m_hero, 10, 0.3f);
        Assert.Equal(0, dashes);

        WalkTo(m_hero, 10, -0.6f);
        Assert.Equal(1, dashes);
        Assert.False(orb.Find("ui")!.Active);
        // He leaves and comes back so that a new touch begins, and the spent orb must ignore it.
        WalkTo(m_hero, -50);
        WalkTo(m_hero, 10, -0.6f);
        Assert.Equal(1, dashes);

        WalkTo(m_hero, -50);
        // In game time: taking the orb slows the game for a moment.
        var start = Time.Now;
        RunUntil(() => Time.Now - start >= 5);
        WalkTo(m_hero, 10, -0.6f);
        Assert.Equal(2, dashes);
    }
}
