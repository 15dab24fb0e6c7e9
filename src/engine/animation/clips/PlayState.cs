/*
 * Tells whether a Playhead moves; by default it is Stopped.
 */
namespace Quib.Engine;

public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
