using Quib.Game;

namespace Quib.Tests;

public sealed class LookAlikeTests : LevelObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [
            ("dummy.template", Figure("PlayerDummy", sync: true)),
            ("stick.template", Figure("PlayerStickDummy", sync: true)),
            ("statue.template", Figure("PlayerStickDummy", sync: false)),
        ];

    static string Figure(string kind, bool sync) =>
        $"{kind}: {{ syncSkin: {(sync ? "true" : "false")}, skeleton: . }}\nSkeleton: {{ data: hero/hero, skins: [\"2\"] }}";

    static string Skin(SceneObject figure) => string.Join(" ", figure.Require<Skeleton>().Skins);

    [Fact]
    public void During_a_trial_the_plain_figure_wears_the_chosen_skin_and_the_stick_figure_the_one_on_trial()
    {
        MainModel.SetCurrentSkin("1");
        MainModel.trySkin = "3";
        var dummy = Spawn("dummy");
        var stick = Spawn("stick");
        var statue = Spawn("statue");
        RunFrames(2);
        Assert.Equal(("1", "3", "2"), (Skin(dummy), Skin(stick), Skin(statue)));

        GameController.changeSkinEvent.Raise("5");
        Assert.Equal(("5", "5", "2"), (Skin(dummy), Skin(stick), Skin(statue)));

        MainModel.trySkin = "4";
        stick.Active = false;
        stick.Active = true;
        statue.Active = false;
        statue.Active = true;
        Assert.Equal(("4", "2"), (Skin(stick), Skin(statue)));
    }
}
