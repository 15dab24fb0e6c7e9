namespace Quib.Baker;

/// <summary>What a tone is made from, before its filters and envelope.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high for a quarter of its cycle: thin and reedy.</summary>
    Pulse,
    Noise,

    /// <summary>Random ticks, as many a second as the pitch says: fire, gravel, raindrops.</summary>
    Crackle,
    Pluck,
    Bell,

    /// <summary>A struck wooden bar.</summary>
    Wood,

    /// <summary>A struck blade or plate, with no clear pitch.</summary>
    Metal,

    /// <summary>A throat, shaped by the tone's vowels.</summary>
    Voice,
}
