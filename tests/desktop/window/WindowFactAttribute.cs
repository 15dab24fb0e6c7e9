namespace Quib.Tests;

/// <summary>A test of the real window, skipped on a machine that has no display and cannot make one.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!Display.IsAvailable)
            Skip = "There is no display, and no virtual one can be made.";
    }
}
