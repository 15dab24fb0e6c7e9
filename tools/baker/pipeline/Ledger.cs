using System.Collections.Concurrent;
using System.Text.Json;

namespace Quib.Baker;

/// <summary>The receipts of the last bake, by job.</summary>
static class Ledger
{
    const string FileName = "ledger.json";

    /// <summary>Empty when it is missing or damaged, which only costs a full bake.</summary>
    public static ConcurrentDictionary<string, Receipt> Read(Folder memory)
    {
        try
        {
            return JsonSerializer.Deserialize<ConcurrentDictionary<string, Receipt>>(memory.Read(FileName)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return [];
        }
    }

    public static void Write(Folder memory, IDictionary<string, Receipt> receipts) =>
        memory.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(receipts));
}
