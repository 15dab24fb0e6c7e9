/*
 * Bakes banks and scores into WAV files with a listing beside them, and only checks instruments,
 * which write nothing. Bake chooses by the ending of the source's name, and both kinds that make
 * sound end in Write. Mistakes gathered in the list are reported last; a bank still writes its
 * good sounds, but a score with any mistake writes none.
 */
namespace Quib.Baker;

/// <summary>Bakes a bank of recipes, or a score, into sound files and the <see cref="SoundBank"/> that lists them.</summary>
sealed class AudioStep : IBakeStep
{
    const string Sounds = ".sounds.yaml";
    const string Music = ".music.yaml";
    const string Instruments = ".instruments.yaml";

    public IEnumerable<string> Code => ["tools/baker/audio", "src/engine/audio/WaveFile.cs"];

    public bool Takes(string source) => Is(source, Sounds) || Is(source, Music) || Is(source, Instruments);

    public void Bake(BakeJob job)
    {
        var root = job.ReadNode(job.Name).AsMap();
        List<Problem> problems = [];
        // The bank is read in full first, but Select is lazy, so each sound is rendered only as
        // Write reaches it.
        if (Is(job.Name, Sounds))
            Write(
                job,
                root.Place,
                Bank.Read(root, problems).Select(sound => (sound.Key, sound.Value.Render(sound.Key)))
            );
        else if (Is(job.Name, Music))
            BakeMusic(job, root, problems);
        else
        {
            // Instruments are heard only through scores, but one that no score plays yet should be sound as well.
            foreach (var instrument in root.Entries.Values)
                problems.Collect(() => Tone.ReadAll(instrument));
        }

        problems.ForEach(job.Report);
    }

    static bool Is(string source, string kind) => source.EndsWith(kind, StringComparison.Ordinal);

    static void BakeMusic(BakeJob job, MapNode root, List<Problem> problems)
    {
        // Both sources would write the same listing, the key with ".sounds" after it.
        if (job.Exists(job.Key + Sounds))
            throw root.Mistake($"{job.Key}{Sounds} has the same key");

        var score = Score.Read(root, key => ReadInstruments(job, key), problems);
        // The clip takes the last part of the key: "songs/theme" gives "songs/theme.theme.wav".
        if (problems is [])
            Write(job, root.Place, [(Path.GetFileName(job.Key), Performance.Render(score))]);
    }

    static ContentNode ReadInstruments(BakeJob job, ContentNode key)
    {
        string file = key.AsText() + Instruments;
        // With no slash, LastIndexOf gives -1 and the prefix is empty. A file beside the score
        // wins over one at the root.
        string beside = job.Key[..(job.Key.LastIndexOf('/') + 1)] + file;
        return job.ReadNode(Array.Find([beside, file], job.Exists) ?? throw key.Mistake($"there is no {file}"));
    }

    static void Write(BakeJob job, SourcePlace place, IEnumerable<(string Name, float[][] Channels)> clips)
    {
        var members = new MapNode(place);
        foreach (var (name, channels) in clips)
        {
            if (channels[0] is [])
                throw new ContentException(place, $"\"{name}\" makes no sound");

            string file = $"{job.Key}.{name}.wav";
            job.Write(file, WaveFile.Encode(channels));
            // The length is in seconds: samples in the first channel over the rate.
            members[name] = new MapNode(place)
            {
                ["length"] = new TextNode(place, (float)channels[0].Length / Samples.Rate),
                ["file"] = new TextNode(place, file),
            };
        }
        job.Write($"{job.Key}.sounds", new MapNode(place) { ["members"] = members });
    }
}
