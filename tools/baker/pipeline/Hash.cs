using System.IO.Hashing;
using System.Text;

namespace Quib.Baker;

/// <summary>Short texts that change when what they were made from does.</summary>
static class Hash
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    public static string Of(params IEnumerable<string> texts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', texts)));
}
