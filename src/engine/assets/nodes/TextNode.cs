namespace Quib.Engine;

/// <summary>A single value. Whether it is a number, a name or a key depends on who reads it.</summary>
public sealed class TextNode(SourcePlace place, string text) : ContentNode(place)
{
    public TextNode(SourcePlace place, float number)
        : this(place, number.ToString(System.Globalization.CultureInfo.InvariantCulture)) { }

    public string Text => text;

    /// <summary>"~", which stands for nothing and takes away what a template inherited.</summary>
    public bool IsNothing => text == "~";
}
