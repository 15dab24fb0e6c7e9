using System.IO.Hashing;
using System.Text;

namespace Quib.Baker;

/// <summary>The randomness of a sound, fixed by its name.</summary>
static class Seed
{
    /// <summary>The same noise for the same name, in every build and whatever else is in the file.</summary>
    public static Random For(string name) => new((int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(name)));
}
