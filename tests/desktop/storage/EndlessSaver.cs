using Quib.Desktop;

namespace Quib.Tests;

/// <summary>A process that saves one generation after another, and prints the number of each once it is kept.</summary>
static class EndlessSaver
{
    public static Dictionary<string, object> Profile(int generation) =>
        new()
        {
            ["generation"] = generation,
            ["levels"] = new string((char)('a' + generation % 26), 50_000),
            ["price"] = -generation,
        };

    static void Main(string[] arguments)
    {
        var file = new PreferenceFile(arguments[0], new TestLog());
        var generation = (int)file.Read().GetValueOrDefault("generation", 0);
        while (file.TryWrite(Profile(++generation)))
            Console.WriteLine(generation);
    }
}
