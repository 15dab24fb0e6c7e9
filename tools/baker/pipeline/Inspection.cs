using System.Text;
using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Baker;

/// <summary>Loads the baked content as the game would, unless neither has changed since that last went well.</summary>
static class Inspection
{
    const string PassFile = "passed";

    public static List<Problem> Run(Workspace workspace)
    {
        var pass = PassOf(workspace);
        if (workspace.Memory.Holds(PassFile, pass))
            return [];

        var content = new ContentFolder(workspace.Baked.Root);
        var problems = BundledContent.Check(content, GameContent.ApplicationId, GameContent.Schema);
        if (problems.Count == 0)
            workspace.Memory.Write(PassFile, pass);
        return problems;
    }

    /// <summary>What an inspection that went well stands for: the game's code and the baked files it read.</summary>
    internal static byte[] PassOf(Workspace workspace)
    {
        var code = ((Type[])[typeof(Stage), typeof(GameContent)]).Select(type => $"{type.Module.ModuleVersionId}");
        // What a page shows is the desktop's alone to read; which pages there are, and where each sprite lies on
        // them, is what the game's loader checks. So a drawing repainted in place is not inspected again.
        var files = workspace
            .Baked.List()
            .Select(file => Atlas.IsPage(file) ? file : $"{file} {workspace.Baked.WrittenAt(file).Ticks}");
        return Encoding.UTF8.GetBytes(Hash.Of([.. code, .. files]));
    }
}
