/*
 * Carries an item's two trigger keys, whose authored values SetKey overwrites together, and its
 * collector, null until one is assigned.
 */
namespace Quib.Game;

/// <summary>An item that a level object drops.</summary>
public abstract class Dropable : Component
{
    [Authored]
    public string keyTrigger = "";

    [Authored]
    public string secondKeyTrigger = "";

    [Authored]
    public bool hasAds = true;

    public SceneObject? collector;

    public void SetKey(string key, string secondKey) => (keyTrigger, secondKeyTrigger) = (key, secondKey);
}
