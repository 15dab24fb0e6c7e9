namespace Quib.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>It takes that shape; its borders, if it has any, keep their size.</summary>
    Stretch,

    /// <summary>As large as fits inside.</summary>
    Contain,

    /// <summary>As small as covers it, and cut off at its edges.</summary>
    Cover,
}
