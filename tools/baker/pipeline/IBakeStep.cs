namespace Quib.Baker;

/// <summary>Turns one kind of source into baked files. Its jobs run in parallel.</summary>
interface IBakeStep
{
    /// <summary>The files and folders of code, from the repository's root, whose change redoes the step's jobs.</summary>
    IEnumerable<string> Code { get; }

    /// <summary>Jobs to run that have no source, such as one that bakes a package's file.</summary>
    IEnumerable<string> StandingJobs => [];

    /// <summary>Whether the step bakes a source, given as a path under content/ with forward slashes.</summary>
    bool Takes(string source);

    /// <summary>Names the job that a source belongs to. Sources with the same job are baked together.</summary>
    string JobOf(string source) => source;

    void Bake(BakeJob job);
}
