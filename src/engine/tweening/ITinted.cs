namespace Quib.Engine;

/// <summary>Something drawn with a colour that can be changed and faded.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
