namespace Quib.Game;

/// <summary>Keeps an interface rectangle clear of what covers the left of the screen, such as a camera's notch.</summary>
public sealed class SafeAreaHelper : Component
{
    protected override void OnStart() => UpdateSafeArea();

    public void UpdateSafeArea()
    {
        var rect = Object.Require<Rect>();
        var canvas = Object.GetInParents<Canvas>();
        var inset = Screen.SafeArea.Min.X * (canvas?.Size.X ?? Screen.Size.X) / Screen.Size.X;
        rect.At = rect.At with { X = inset / 2 };
        rect.Size = rect.Size with { X = -inset };
    }
}
