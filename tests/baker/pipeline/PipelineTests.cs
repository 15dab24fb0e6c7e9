/*
 * Checks that a bake redoes just the jobs whose inputs changed, keeps the outputs in step with the
 * sources, and repeats its problems until they are mended. The constructor writes three sources
 * and bakes them once without problems, so each test starts from a finished bake and looks at what
 * the next one does.
 */
namespace Quib.Tests;

public sealed class PipelineTests : IDisposable
{
    readonly TestRepository m_repository = new(new IncludingStep(), new NodeStep(["template"]));

    public PipelineTests()
    {
        m_repository.Write("a.template.yaml", "tag: a");
        m_repository.Write("deep/b.template.yaml", "tag: b");
        m_repository.Write("c.include", "a.template.yaml");
        Assert.Empty(m_repository.Bake());
    }

    public void Dispose() => m_repository.Dispose();

    /// <summary>
    /// Expected names the jobs that run again. Writing the same text or touching game code redoes
    /// none, while a change to a.template.yaml also redoes c.include, which reads it. A change
    /// below the folder that a step gives as its Code redoes that step's job.
    /// </summary>
    [Theory]
    [InlineData("content/a.template.yaml", "tag: a")]
    [InlineData("src/game/Hero.cs", "changed")]
    [InlineData("content/deep/b.template.yaml", "tag: z", "deep/b.template.yaml")]
    [InlineData("content/a.template.yaml", "tag: z", "a.template.yaml", "c.include")]
    [InlineData("tools/including/Step.cs", "changed", "c.include")]
    public void A_change_redoes_only_the_jobs_it_touches(string file, string text, params string[] expected)
    {
        m_repository.Workspace.Repository.Write(file, System.Text.Encoding.UTF8.GetBytes(text));
        m_repository.Bake();
        Assert.Equal(expected, m_repository.Ran);
    }

    [Fact]
    public void Outputs_go_with_their_source_and_come_back_when_lost()
    {
        File.Delete(m_repository.Workspace.Sources.FullPath("deep/b.template.yaml"));
        File.Delete(m_repository.Workspace.Baked.FullPath("a.template"));
        m_repository.Bake();

        // The output of the deleted source is gone, and a.template is back although its source did
        // not change.
        Assert.Equal(["a.template", "c.copy"], m_repository.Workspace.Baked.List());
        Assert.Equal("a", m_repository.ReadNode("a.template").AsMap()["tag"]!.AsText());
    }

    [Fact]
    public void All_mistakes_are_listed_on_every_bake_until_mended()
    {
        m_repository.Write("a.template.yaml", "tag: a\nname: b: c");
        m_repository.Write("c.include", "missing");
        m_repository.Write("d.tempalte.yaml", "tag: a");

        // Nothing changes between the two bakes, so the second must list problems of jobs that
        // have no new input.
        for (var bake = 0; bake < 2; bake++)
            Assert.Equal(
                ["a.template.yaml:2", "c.include:1", "d.tempalte.yaml:1"],
                m_repository.Bake().Select(problem => $"{problem.Place}").Order()
            );
    }

    /// <summary>Copies the file that its source names.</summary>
    sealed class IncludingStep : IBakeStep
    {
        public IEnumerable<string> Code => ["tools/including"];

        public bool Takes(string source) => Path.GetExtension(source) == ".include";

        /// <summary>
        /// The inner read gives the name of a file and the outer one its text. Both go through the
        /// job, which is how the bake learns that c.include depends on a.template.yaml.
        /// </summary>
        public void Bake(BakeJob job) =>
            job.Write($"{job.Key}.copy", System.Text.Encoding.UTF8.GetBytes(job.ReadText(job.ReadText(job.Name))));
    }
}
