namespace Quib.Engine;

/// <summary>The eye on the world. A viewport point runs from (0, 0) at bottom left to (1, 1) at top right.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is shown: of those that are enabled, the last to have been.</summary>
    public static Camera? Main => Stage.Current.Cameras.Real is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored]
    public float Size { get; set; } = 6;

    /// <summary>What shows where nothing is drawn.</summary>
    [Authored]
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that it sees.</summary>
    public Bounds View => Bounds.Around(Transform.Position, 2 * ExtentsAt(Size));

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    internal static Vector2 ExtentsAt(float size) => new(size * Screen.Aspect, size);

    protected override void OnEnable() => Stage.Current.Cameras.Real.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Real.Remove(this);
}
