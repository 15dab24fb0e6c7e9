namespace Quib.Game;

/// <summary>What a blow may play on a monster that waits for the end of some of its own clips.</summary>
public static class Flinch
{
    /// <summary>
    /// A flinch clip takes the place of whatever plays, so a blow landing while the monster waits for a clip to end
    /// (waking, digging) would leave it waiting for ever; such a monster shows its blows by flash and push alone.
    /// </summary>
    public static void RequireNone(CheckReport report, STObjectInteractive owner) =>
        report.Require(
            owner.hitAnimation == "",
            $"{owner.Object.Name} waits for its clips to end, so a blow must not play {owner.hitAnimation}"
        );
}
