namespace Quib.Tests;

/// <summary>Something to listen with.</summary>
public sealed class Ear : Component
{
    public static Ear Make() => new SceneObject("ear").Add<Ear>();

    /// <summary>Records each raise of a signal, as text.</summary>
    public List<string> Hear<T>(Signal<T> signal)
    {
        List<string> heard = [];
        Listen(signal, value => heard.Add($"{value}"));
        return heard;
    }

    public List<string> Hear(Signal signal)
    {
        List<string> heard = [];
        Listen(signal, () => heard.Add("raised"));
        return heard;
    }
}
