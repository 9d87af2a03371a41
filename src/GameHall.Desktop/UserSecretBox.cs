using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace GameHall.Desktop;

/// <summary>
/// Encrypts with a key that only this user can read: under DPAPI on Windows, in a private folder elsewhere.
/// </summary>
public sealed class UserSecretBox : ISecretBox
{
    readonly IDataProtector protector;

    public UserSecretBox(string dataDirectory)
    {
        var keys = Directory.CreateDirectory(Path.Combine(dataDirectory, "keys"));
        if (!OperatingSystem.IsWindows())
        {
            keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        Array.ForEach(keys.GetFiles("*.xml"), SetAsideIfDamaged);
        protector = DataProtectionProvider.Create(keys, builder =>
        {
            builder.SetApplicationName("GameHall");
            if (OperatingSystem.IsWindows())
            {
                builder.ProtectKeysWithDpapi();
            }
        }).CreateProtector("stored login");
    }

    public string Protect(string secret) => protector.Protect(secret);

    public string? Unprotect(string stored)
    {
        try
        {
            return protector.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>With one unreadable key file nothing could be protected, and the app would not start.</summary>
    static void SetAsideIfDamaged(FileInfo key)
    {
        try
        {
            XElement.Load(key.FullName);
        }
        catch (XmlException)
        {
            key.MoveTo(key.FullName + ".damaged", overwrite: true);
        }
    }
}
