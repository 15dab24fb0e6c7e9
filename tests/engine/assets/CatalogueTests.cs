namespace Quib.Tests;

public sealed class CatalogueTests : StageTest
{
    public CatalogueTests() => UseContent(("town.template", "tag: town"), ("broken.template", "Nonsense: {}"));

    [Fact]
    public void An_asset_is_shared_until_its_last_claim_is_released()
    {
        var (first, second) = (Catalogue.Load<Template>("town"), Catalogue.Load<Template>("town"));
        Assert.False(first.IsDone);
        RunFrames();
        var town = first.Result;

        first.Release();
        first.Release();
        Assert.Same(town, Catalogue.Get<Template>("town"));

        second.Release();
        Assert.NotSame(town, Catalogue.Get<Template>("town"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("broken")]
    [InlineData("../content/town")]
    public void A_failed_load_completes_empty_and_logs_why(string key)
    {
        var handle = Catalogue.Load<Template>(key);
        RunFrames();

        Assert.True(handle is { IsDone: true, Result: null });
        Logged.ExpectError($"Could not load \"{key}\"");
    }

    [Fact]
    public void A_loaded_scene_replaces_all_but_the_persistent_when_it_is_activated()
    {
        _ = new SceneObject("splash");
        _ = new SceneObject("manager") { Persistent = true };
        var load = Catalogue.LoadScene("town");
        RunFrames(3);
        Assert.Equal(["splash", "manager"], Scene.Roots.Select(root => root.Name));

        load.Activate();
        RunFrames();

        Assert.Equal(["manager", "town"], Scene.Roots.Select(root => root.Name));
    }
}
