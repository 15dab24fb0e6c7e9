namespace Quib.Tests;

/// <summary>Gives each test a fresh stage, and fails it for any logged error that it did not expect.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = new(Options);

    protected static ContentSchema Schema { get; } = new(typeof(StageTest).Assembly);

    protected TestContent Content { get; } = new();
    protected MemoryPreferenceStore Saved { get; } = new();
    protected Stage Stage { get; private set; }
    protected TestLog Logged { get; } = new();
    protected TestCalendar Calendar { get; } = new();

    protected virtual StageOptions Options =>
        new()
        {
            Log = Logged,
            Calendar = Calendar,
            Content = Content,
            Preferences = Saved,
            Schema = Schema,
        };

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Logged.UnclaimedErrors.Count == 0, string.Join('\n', Logged.UnclaimedErrors));
    }

    /// <summary>Quits the stage and begins another.</summary>
    protected void Restart(StageOptions? options = null)
    {
        Stage.Dispose();
        Stage = new(options ?? Options);
    }

    /// <summary>Ends the stage as a killed program ends, with nothing saved after its last frame, and begins another.</summary>
    protected void Kill()
    {
        var lastSave = new Dictionary<string, object>(Saved.Values);
        Stage.Dispose();
        Saved.Save(lastSave);
        Stage = new(Options);
    }

    /// <summary>Begins a new stage with more content: YAML texts by file name, such as "pig.template".</summary>
    protected void UseContent(params (string File, string Yaml)[] files)
    {
        foreach (var (file, yaml) in files)
            Content[file] = yaml;
        Restart();
    }

    /// <summary>The mistakes in the content, each as "file:line: message".</summary>
    protected string[] ContentProblems() =>
        [.. ContentCheck.Run(Content, Schema).Select(problem => problem.ToString())];

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame();
    }

    /// <summary>Runs a span of real time.</summary>
    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Time.Step));

    /// <summary>Runs until a condition holds, and gives the number of frames that took.</summary>
    protected int RunUntil(Func<bool> condition, float withinSeconds = 20)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(
                frames * Time.Step < withinSeconds,
                $"Still waiting after {withinSeconds} s. {string.Join('\n', Logged.UnclaimedErrors)}"
            );
            Stage.RunFrame();
        }

        return frames;
    }
}
