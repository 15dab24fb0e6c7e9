namespace Quib.Engine;

/// <summary>
/// The root of an interface: it covers the screen, over the world, and draws all below it in order. Every canvas lies
/// around the world's origin at one scale, so positions on one mean the same on another.
/// </summary>
public sealed class Canvas : Component, IRenderHost
{
    /// <summary>Makes the reference height 12 world units.</summary>
    const float UnitsPerWorldUnit = 90;

    /// <summary>The least size. A screen of another shape adds width or height.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Higher is in front.</summary>
    [Authored]
    public int Order { get; init; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>The part of its rectangle that nothing covers on the screen, in its own space.</summary>
    public Bounds SafeArea
    {
        get
        {
            var (area, screen) = (Bounds.Around(Vector2.Zero, Size), Screen.SafeArea);
            return new(area.Min + screen.Min / Screen.Size * Size, area.Min + screen.Max / Screen.Size * Size);
        }
    }

    /// <summary>The positions that the screen shows of every canvas.</summary>
    internal static Bounds View => Bounds.Around(Vector2.Zero, SizeForScreen / UnitsPerWorldUnit);

    static Vector2 SizeForScreen =>
        Vector2.Max(ReferenceSize, new(ReferenceSize.Y * Screen.Aspect, ReferenceSize.X / Screen.Aspect));

    /// <summary>Where on the screen an interface object's position is, from (0, 0) to (1, 1).</summary>
    public static Vector2 ToViewport(Vector2 position) => (position - View.Min) / View.Size;

    public static Vector2 FromViewport(Vector2 point) => View.Min + point * View.Size;

    /// <summary>The position at which an interface object covers a point of the level.</summary>
    public static Vector2 FromLevel(Vector2 point) => FromViewport(Camera.Main?.WorldToViewport(point) ?? new(0.5f));

    /// <summary>The point of the level behind an interface object's position.</summary>
    public static Vector2 ToLevel(Vector2 position) => Camera.Main?.ViewportToWorld(ToViewport(position)) ?? position;

    /// <summary>The pixel at the middle of an interface object's rectangle.</summary>
    public static Vector2 PixelOf(SceneObject item) =>
        ToViewport(item.Transform.ToWorld(Rect.AreaOf(item).Center)) * Screen.Size;

    /// <summary>Whether a touch at the middle of a control's object would reach it, with nothing in front.</summary>
    public static bool IsUncovered(SceneObject item) => ControlAt(PixelOf(item)) is { } found && found.Object == item;

    /// <summary>What a touch at a pixel would meet, as the pointer finds it: the frontmost control there, if any.</summary>
    static Control? ControlAt(Vector2 pixel) => Stage.Current.Interface.ControlAt(FromViewport(pixel / Screen.Size));

    internal void FitScreen()
    {
        (Transform.Position, Transform.Scale) = (Vector2.Zero, new(1 / UnitsPerWorldUnit));
        if (Size == SizeForScreen)
            return;

        Size = SizeForScreen;
        Rect.RefitChildren(Object);
    }

    protected override void OnEnable()
    {
        FitScreen();
        Stage.Current.Interface.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Interface.Remove(this);
}
