namespace Quib.Baker;

/// <summary>Turns a buzz into vowels with three resonances.</summary>
sealed class Throat
{
    static readonly Dictionary<char, Vector3> s_formants = new()
    {
        ['a'] = new(780, 1220, 2700),
        ['e'] = new(520, 1850, 2600),
        ['i'] = new(300, 2250, 3000),
        ['o'] = new(490, 840, 2600),
        ['u'] = new(330, 760, 2400),
    };

    static readonly Vector3 s_levels = new(1, -0.9f, 0.6f);
    static readonly Vector3 s_resonances = new(5, 8, 11);

    readonly Filter[] m_filters = new Filter[3];

    public static bool IsVowel(char letter) => s_formants.ContainsKey(letter);

    /// <summary>Shapes the mouth for a point (0 to 1) of a glide through vowels. A larger size sounds deeper.</summary>
    public void Shape(string vowels, float progress, float size)
    {
        var (from, to, blend) = Curve.Locate(vowels.Length, progress);
        var formants = Vector3.Lerp(s_formants[vowels[from]], s_formants[vowels[to]], blend) / size;
        for (int i = 0; i < m_filters.Length; i++)
            m_filters[i].Tune(formants[i], s_resonances[i]);
    }

    public float Next(float sample)
    {
        float sum = 0;
        for (int i = 0; i < m_filters.Length; i++)
            sum += s_levels[i] * m_filters[i].Next(sample).Band;
        return sum;
    }
}
