namespace Quib.Engine;

/// <summary>Something the catalogue loads by key, once, for all its users to share.</summary>
public abstract class Asset
{
    public string Key { get; internal set; } = "";

    /// <summary>The key's last word: "click" for "ui/kit.click".</summary>
    public string Name => field ??= Key[(Key.LastIndexOfAny(['/', '.']) + 1)..];

    public override string ToString() => Key;
}
