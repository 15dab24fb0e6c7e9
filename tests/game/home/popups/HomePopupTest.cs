namespace Quib.Tests;

/// <summary>A popup opened from its button on the home screen, and worked with the pointer.</summary>
public abstract class HomePopupTest<T> : HomeTest
    where T : Component
{
    /// <summary>Taps the home screen's button, and waits until the popup has grown to its full size.</summary>
    protected SceneObject OpenFrom(string button)
    {
        Click(button);
        RunUntil(() => Popup is not null);
        RunSeconds(0.3f);
        return Popup!.Object;
    }

    protected static T? Popup => Scene.Find<T>() is { Object.IsDoomed: false } popup ? popup : null;

    protected void Tap(string path) => Stage.Click(Popup!.Object.Find(path)!);

    protected static bool Showing(string path) => Popup!.Object.Find(path)!.IsLive;

    protected static string Text(string path) => Popup!.Object.Find(path)!.Require<Label>().Text;
}
