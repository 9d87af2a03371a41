/*
 * Reads a package's manifest entry and tests bytes against its size and sum.
 */
using System.Security.Cryptography;

namespace GameHall.Client.Core;

/// <summary>One line of the package manifest.</summary>
public sealed record PackageInfo(string Key, int Size, string Sha256)
{
    public static PackageInfo Read(Message entry) => new(entry.Text("key"), entry.Int("size"), entry.Text("sha256"));

    /// <summary>
    /// Bytes of another size are not hashed. Case is ignored because ToHexString gives capitals and
    /// PackGames writes small letters.
    /// </summary>
    public bool Matches(byte[] bytes) => bytes.Length == Size
        && Convert.ToHexString(SHA256.HashData(bytes)).Equals(Sha256, StringComparison.OrdinalIgnoreCase);
}
