namespace Quib.Game;

/// <summary>The voice of one hero skin.</summary>
public sealed class SkinConfig
{
    [Authored]
    public string skin = null!;

    [Authored]
    public AudioClip[] fightVoices = [];
}
