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
}
