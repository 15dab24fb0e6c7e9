namespace Quib.Pilot;

/// <summary>The buttons and toggles that a touch at their middle would press now.</summary>
static class Pressable
{
    public static IEnumerable<Control> All() =>
        Scene
            .FindAll<Control>()
            .Where(control => control is Button or Toggle && control is { Interactable: true, IsRunning: true })
            .Where(control => Canvas.IsUncovered(control.Object));

    /// <summary>Whether one is there besides the level's own buttons, which stay whatever happens in play.</summary>
    public static bool AnyBeyondHud() => All().Any(control => control.Object.GetInParents<GamePlayHud>() is null);
}
