/*
 * Checks what a death costs and how a run continues, along with the three-heart health and key
 * counting. The tests call the static GameController operations directly and read the outcome from
 * MainModel, STGameModel and the events heard through Ear. Listeners are attached before Play
 * opens the run, so events raised while the level loads are collected too. Model state is shared
 * and static, so the order of the calls in each test is part of the case.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class DeathTests : RunTest
{
    [Theory]
    // Hearts, a bonus heart, a checkpoint: what the death costs, and what follows it.
    [InlineData(0, 0, false, 0, "revive panel")]
    [InlineData(0, 0, true, 0, "revive panel")]
    [InlineData(2, 0, false, 1, "restart")]
    [InlineData(2, 0, true, 1, "revival")]
    [InlineData(0, 1, true, 0, "revival")]
    [InlineData(2, 1, false, 2, "restart")]
    public void A_death_spends_a_heart_to_revive_at_the_checkpoint_or_restart_without_one(
        int hearts,
        int bonusHeart,
        bool checkpoint,
        int heartsAfter,
        string outcome
    )
    {
        // One list takes all three events, so the assertions fix their order across events as
        // well: in a revival, input comes before the camera.
        List<string> heard = [];
        Ear.Listen(MainController.openPopupEvent, (type, _) => heard.Add($"{type}"));
        Ear.Listen(GameController.updateRevivalCameraEvent, at => heard.Add($"camera to {at}"));
        Ear.Listen(GameController.activeInputEvent, on => heard.Add($"input {on}"));
        MainModel.UpdateHeart(hearts);
        Play(0, 1);
        // The bonus heart is paid before the saved ones: with 2 hearts and 1 bonus the total stays
        // 2, and with 0 and 1 a revival is still possible.
        Result.bonusHeart = bonusHeart;
        if (checkpoint)
            GameController.SavePoint(new(12, 3));
        GameController.UpdateCoin(4);
        GameController.UpdateHealth(-3);
        // Info reads MainModel.gameInfo afresh each time, so this reference is what tells a
        // continued run from a newly made one.
        var run = Info;

        GameController.RestartLevel();

        Assert.Equal(heartsAfter, MainModel.totalHeart);
        switch (outcome)
        {
            case "revive panel":
                Assert.Equal(["ReviveStick"], heard);
                Assert.Empty(Quits);
                break;
            case "restart":
                Assert.Equal(["Restart"], Quits);
                Assert.NotSame(run, Info);
                Assert.Equal((1, 0, GameInfo.FullHealth), (Info.level, Info.levelCoin, Info.health));
                break;
            default:
                Assert.Equal(["input True", "camera to <12, 3>"], heard);
                Assert.Same(run, Info);
                Assert.Equal((4, GameInfo.FullHealth), (Info.levelCoin, Info.health));
                Assert.Empty(Quits);
                break;
        }
    }

    [Fact]
    public void The_revival_brings_the_hero_back_at_the_checkpoint_whole_and_immune()
    {
        Vector2? back = null;
        Ear.Listen(GameController.loadSavePointEvent, at => back = at);
        Play(0, 1);
        GameController.SavePoint(new(12, 3));
        STGameController.UpdatePlayerHp(-1000);

        GameController.DoRevival();

        Assert.Equal(new Vector2(12, 3), back);
        Assert.Equal(STGameModel.MaxHP, STGameModel.hp);
        // MaxHP above zero keeps the equality before it from passing as 0 equals 0.
        Assert.True(STGameModel.MaxHP > 0 && STGameModel.immunity);
    }

    [Fact]
    public void The_three_heart_health_is_capped_guarded_for_half_a_second_and_dead_at_zero()
    {
        List<string> hurt = [];
        Ear.Listen(GameController.ballHurtEvent, dead => hurt.Add(dead ? "dead" : "hurt"));
        var health = Ear.Hear(GameController.updateHealthEvent);
        Play(0, 1);
        RunSeconds(0.6f);

        GameController.UpdateHealth(5);
        RunSeconds(0.3f);
        // This loss and the next are 0.25 s apart and only one of them counts, so health goes from
        // 3 to 2 with a single "hurt".
        GameController.UpdateHealth(-1);
        RunSeconds(0.25f);
        GameController.UpdateHealth(-1);
        RunSeconds(0.6f);
        // Health is not floored at zero: 2 less 4 is reported and kept as -2.
        GameController.UpdateHealth(-4);
        RunSeconds(0.6f);
        // Healing after death changes nothing and raises no event, so the list ends at "-2".
        GameController.UpdateHealth(2);

        Assert.Equal(["3", "3", "2", "-2"], health);
        Assert.Equal(-2, Info.health);
        Assert.Equal(["hurt", "dead"], hurt);
    }

    [Fact]
    public void A_key_picked_up_twice_is_held_twice()
    {
        var held = Ear.Hear(GameController.keyPickupEvent);
        List<string> opened = [];
        Ear.Listen(GameController.keyActiveEvent, (key, at) => opened.Add($"{key} {at}"));
        Play(0, 1);

        GameController.PickupKey("gate");
        GameController.PickupKey("gate");
        GameController.RemoveKey("gate");
        GameController.ActiveKey("gate", new(3, 1));
        GameController.RemoveKey("gate");
        GameController.RemoveKey("gate");
        GameController.ActiveKey("gate", new(3, 1));

        // The last "0" is a removal with none held: it still reports, but the count does not go
        // below zero. Opening the gate uses up no key, since the count is still 1 until the next
        // removal takes it to 0.
        Assert.Equal(["1", "2", "1", "0", "0"], held);
        Assert.Equal(["gate <3, 1>"], opened);
    }
}
