/*
 * Tests how Catalogue loads, shares and drops assets, and how a loaded scene takes over from the
 * old one. Load hands back a handle that completes as frames run, while Get answers at once. The
 * failure tests check that a bad key, rule or provider ends its own load with a null result and a
 * logged error, and leaves others loading in the same frame untouched.
 */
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

        // The second Release on the same handle must not count, or the claim still held by second
        // would be lost. Get takes no lasting claim either, since the asset is dropped as soon as
        // second lets go.
        first.Release();
        first.Release();
        Assert.Same(town, Catalogue.Get<Template>("town"));

        second.Release();
        Assert.NotSame(town, Catalogue.Get<Template>("town"));
    }

    /// <summary>
    /// The three keys fail in different ways: no such content, an unknown component, and a path
    /// that climbs out of the folder.
    /// </summary>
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
        // However many frames pass, a finished load changes nothing until Activate. The switch
        // then takes place within the next frame and also drops the old scene's assets, so Get
        // returns another template.
        RunFrames(3);
        Assert.Equal(["splash", "manager"], Scene.Roots.Select(root => root.Name));
        var template = Catalogue.Get<Template>("town");
        var (before, after) = (new DrawList(), new DrawList());
        Stage.Draw(before);

        load.Activate();
        RunFrames();

        Assert.Equal(["manager", "town"], Scene.Roots.Select(root => root.Name));
        Assert.NotSame(template, Catalogue.Get<Template>("town"));

        // The painter learns from the picture that what the splash alone drew can go.
        Stage.Draw(after);
        Assert.Equal(before.Scene + 1, after.Scene);
    }

    [Fact]
    public void The_old_scene_is_gone_with_all_it_drops_before_the_new_one_wakes()
    {
        var load = Catalogue.LoadScene("town");
        var old = new SceneObject("splash").Add<Probe>();
        // The old object creates a new one whenever its probe is called, possibly while it is
        // being destroyed. Those must go with the old scene too, so town ends as the single root.
        old.During = call => _ = new SceneObject($"dropped at {call}");
        old.After(Wait.For(load), () => load.Activate());
        var townsSeen = 0;
        // Each call overwrites the count, so what remains is the witness's last look at the scene,
        // and it must not have met the new town there.
        new SceneObject("witness").Add<Probe>().During = _ => townsSeen = Scene.FindTagged("town").Count;

        RunFrames();

        Assert.Equal(0, townsSeen);
        Assert.Equal(["town"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_rule_that_throws_fails_its_own_load_and_no_other()
    {
        UseContent(("clumsy.template", "ClumsyRule: {}"));
        var (clumsy, town) = (Catalogue.Load<Template>("clumsy"), Catalogue.Load<Template>("town"));
        RunFrames();

        Assert.True(clumsy is { IsDone: true, Result: null } && town.Result is not null);
        // Asking again for the failed template gives null instead of throwing.
        Assert.Null(Catalogue.Get<Template>("clumsy"));
        Logged.ExpectError("tripped");
    }

    /// <summary>
    /// true lets Fetch succeed and Advance throw; false makes Fetch itself throw.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_provider_that_throws_fails_its_load_and_the_frame_goes_on(bool whileFetching)
    {
        Catalogue.AddProvider(new ClumsyProvider(whileFetching));
        var (clumsy, town) = (Catalogue.Load<Template>("clumsy"), Catalogue.Load<Template>("town"));
        RunFrames();

        Assert.True(clumsy is { IsDone: true, Result: null } && town.Result is not null);
        Logged.ExpectError("Could not load \"clumsy\"");
    }

    /// <summary>
    /// Acts as both provider and fetch. IsDone stays false, so the load can end only through the
    /// exception from Advance. For other keys Fetch returns null, which leaves town to the content
    /// set up in the constructor.
    /// </summary>
    sealed class ClumsyProvider(bool whileFetching) : IContentProvider, IContentFetch
    {
        public bool IsDone => false;
        public ContentNode? Content => null;
        public string Error => "";

        public IContentFetch? Fetch(string key) =>
            key != "clumsy" ? null
            : whileFetching ? this
            : throw new InvalidOperationException("no such bundle");

        public void Advance() => throw new InvalidOperationException("torn bundle");
    }

    sealed class ClumsyRule : Component, ICheckable
    {
        public void Check(CheckReport report) => throw new InvalidOperationException("tripped");
    }
}
