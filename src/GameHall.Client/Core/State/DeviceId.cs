using System.Security.Cryptography;
using System.Text;

namespace GameHall.Client.Core;

/// <summary>The id that a guest logs in with: made once, protected, and kept where logout does not reach.</summary>
static class DeviceId
{
    /// <remarks>The debug line tells that the id was read, but never the id: it logs a guest in by itself.</remarks>
    public static string Load(string dataDirectory, ISecretBox secrets, ILog log)
    {
        var id = Read(dataDirectory, secrets, log);
        log.Info($"Device id {Secrets.Hidden}");
        return id;
    }

    static string Read(string dataDirectory, ISecretBox secrets, ILog log)
    {
        var path = Path.Combine(dataDirectory, "device-id");
        if (File.Exists(path))
        {
            if (secrets.Unprotect(File.ReadAllText(path)) is { Length: > 0 } stored)
            {
                return stored;
            }

            File.Move(path, path + ".damaged", overwrite: true);
            log.Info("The device id could not be read and was set aside; this is a new device now.");
        }

        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(secrets.Protect(id)), durable: true);
        return id;
    }
}
