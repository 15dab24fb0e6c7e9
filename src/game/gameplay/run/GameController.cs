namespace Quib.Game;

/// <summary>Where the parts of one level run meet.</summary>
public static partial class GameController
{
    public static readonly Signal loadMapEvent = new();
    public static readonly Signal levelReadyEvent = new();
    public static readonly Signal<bool> activeInputEvent = new();

    public static void ActiveInput(bool active) => activeInputEvent.Raise(active);

    public static void LevelReady() => levelReadyEvent.Raise();

    public static void ChangeSkin(string skin) { }

    public static void ActivateInputTutorial(InputTutorialType type, InputTutorialTarget target, bool active) =>
        activateInputTutorialEvent.Raise(type, target, active);
}
