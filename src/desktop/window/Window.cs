using Raylib_cs;

namespace Quib.Desktop;

/// <summary>The program's one window, and with it the OpenGL context.</summary>
public sealed class Window : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    // Unless it always runs, a minimised window blocks in Poll, and the game can neither pause nor quit.
    const ConfigFlags Shown = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;

    /// <summary>Opens the window. Where none can be had it says so and ends the process with exit code 1.</summary>
    public Window(ILogSink log, bool hidden = false)
    {
        NativeLog.SendTo(log);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : Shown);
        Raylib.InitWindow(Width, Height, "Quib");
        Raylib.SetWindowMinSize(Width / 2, Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The size it opens at, in pixels.</summary>
    public static Vector2 Opening => new(Width, Height);

    /// <summary>In pixels; never zero, even while minimised.</summary>
    public Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool IsFocused => Raylib.IsWindowFocused() && !IsMinimised;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Whether the last poll found a press of the left mouse button, even one that was already over.</summary>
    public bool WasClicked { get; private set; }

    /// <summary>The icon's sprite, cut from its page's pixels, which stay the caller's.</summary>
    public void SetIcon(Sprite icon, Raylib_cs.Image page)
    {
        var pixels = new Vector2(page.Width, page.Height);
        var (min, max) = (Vector2.Round(icon.UvMin * pixels), Vector2.Round(icon.UvMax * pixels));
        var image = Raylib.ImageFromImage(page, new(min, max - min));
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Takes in what the player and the desktop have done since the last call.</summary>
    public void Poll()
    {
        var queued = QuickClicks.IsPressQueued();
        Raylib.PollInputEvents();
        WasClicked = queued || Raylib.IsMouseButtonPressed(MouseButton.Left);
    }

    /// <summary>Shows what has been painted.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
