namespace Quib.Game;

public static partial class MainModel
{
    /// <summary>After leaving from the pause panel there is no result to present.</summary>
    public static void DropLevelResult() => levelResult = null!;
}
