using System.Globalization;

namespace Quib.Game;

/// <summary>For us: moves the saved progress to any world and level, and reloads the home screen.</summary>
public sealed class PopupCheat : Component
{
    [Authored]
    TextField m_inputLevel = null!;

    [Authored]
    TextField m_inputWorld = null!;

    /// <summary>Whatever is not a whole number, or lies past the journey's end, leaves the panel open.</summary>
    public void OkOnclick()
    {
        if (Magnitude(m_inputLevel.Text) is not { } level || Magnitude(m_inputWorld.Text) is not { } world)
            return;
        if (world >= (long)ConfigLoader.MostPasses * ConfigLoader.instance.worlds.Count)
        {
            SoundManager.PlaySound("deny");
            return;
        }

        // A level past the world's end stops at its last, so only the world needs a bound.
        ConfigLoader.instance.CheatLevel((int)Math.Min(level, int.MaxValue), (int)world);
        Object.Active = false;
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(SceneType.Home));
    }

    /// <summary>The size of a whole number, read wide so that the most negative one has a size too.</summary>
    static long? Magnitude(string text) =>
        long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value is >= int.MinValue and <= int.MaxValue
            ? Math.Abs(value)
            : null;

    public void CloseOnlick() => Object.Active = false;
}
