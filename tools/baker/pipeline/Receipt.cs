namespace Quib.Baker;

/// <summary>What a job that succeeded was made from and what it made.</summary>
/// <param name="Recipe">The hash of its step's code and of the list of its sources.</param>
/// <param name="Inputs">The hash of each file it read.</param>
/// <param name="Outputs">The baked files it wrote.</param>
/// <param name="Cached">The files of the cache that it would use again.</param>
sealed record Receipt(string Recipe, Dictionary<string, string> Inputs, string[] Outputs, string[] Cached)
{
    public bool StillHolds(string recipe, Workspace workspace) =>
        Recipe == recipe
        && Inputs.All(input => workspace.Sources.HashOf(input.Key) == input.Value)
        && Outputs.All(workspace.Baked.Has);
}
