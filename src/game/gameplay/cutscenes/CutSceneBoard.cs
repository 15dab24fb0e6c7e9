namespace Quib.Game;

/// <summary>A choice to show: its message, both labels, whether OK needs a video, a countdown, and whether play waits.</summary>
public sealed record CutSceneBoard(
    string message,
    string textOk,
    string textCancel,
    bool showAds,
    int timeWait,
    bool hasToPause
);
