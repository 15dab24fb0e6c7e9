/*
 * Spawns every effect template found in the content folder and checks that it draws something
 * within a second and, if its root carries a OneShot, that it removes itself. The theory takes its
 * cases from the files on disk, so a new template under effects/ is tested without a change here.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class EffectLibraryTests : StageTest
{
    protected override StageOptions Options =>
        base.Options with
        {
            Content = ContentFolder.BesideProgram,
            Schema = GameContent.Schema,
        };

    public static TheoryData<string> Effects =>
        [
            .. ContentFolder
                .BesideProgram.Files.Where(file => file.StartsWith("effects/", StringComparison.Ordinal))
                .Where(file => Path.GetExtension(file) == ".template")
                .Select(file => Path.ChangeExtension(file, null)),
        ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_shows_something_and_a_one_shot_clears_itself_away(string key)
    {
        new SceneObject("camera").Add<Camera>();
        var effect = Catalogue.Get<Template>(key)!.Spawn();
        DrawList picture = new();
        RunUntil(
            () =>
            {
                Stage.Draw(picture);
                return !picture.Vertices.IsEmpty;
            },
            withinSeconds: 1
        );

        if (effect.Get<OneShot>() is not null)
            RunUntil(() => !effect.Exists, withinSeconds: 5);
    }

    [Fact]
    public void A_damage_number_rises_from_the_hit_and_goes()
    {
        // Show is called on the template's own root, not on a spawned copy, so the label it makes
        // has to be looked up in the scene. The amount is rounded for display: 23.6 reads "24".
        Catalogue.Get<Template>("effects/damage-number")!.Root.Require<FloatingNumber>().Show(new(30, 5), 23.6f);
        RunSeconds(0.4f);

        var label = Assert.Single(Scene.FindAll<Label>());
        Assert.Equal("24", label.Text);
        Assert.InRange(label.Transform.Position.X, 29, 31);
        Assert.InRange(label.Transform.Position.Y, 5.5f, 6);
        RunUntil(() => !label.Exists, withinSeconds: 1);
    }
}
