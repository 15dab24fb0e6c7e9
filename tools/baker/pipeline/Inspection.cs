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
        var code = ((Type[])[typeof(Stage), typeof(GameContent)]).Select(type => $"{type.Module.ModuleVersionId}");
        var files = workspace.Baked.List().Select(file => $"{file} {workspace.Baked.WrittenAt(file).Ticks}");
        var pass = Encoding.UTF8.GetBytes(Hash.Of([.. code, .. files]));
        if (workspace.Memory.Holds(PassFile, pass))
            return [];

        var content = new ContentFolder(workspace.Baked.Root);
        var problems = BundledContent.Check(content, GameContent.ApplicationId, GameContent.Schema);
        if (problems.Count == 0)
            workspace.Memory.Write(PassFile, pass);
        return problems;
    }
}
