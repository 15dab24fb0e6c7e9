namespace Quib.Desktop;

/// <summary>How the stand-in for rewarded videos behaves.</summary>
enum VideoMode
{
    Plays,
    Unavailable,
    Fails,
}
