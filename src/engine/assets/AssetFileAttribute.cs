namespace Quib.Engine;

/// <summary>Gives an asset class its own kind of file: <c>KEY.kind.yaml</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string kind) : Attribute
{
    public string Kind => kind;
}
