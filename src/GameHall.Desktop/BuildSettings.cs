/*
 * Reads named values from the assembly's metadata attributes and turns them, with the server
 * address and data folder, into the client's options. Setting finds a value, and Folder makes an
 * address or a path into a base Uri.
 */
using System.Reflection;
using GameHall.Client.Core;

namespace GameHall.Desktop;

/// <summary>What was fixed when the app was built; see build/Deployments.props.</summary>
public static class BuildSettings
{
    /// <summary>Null for the practice server.</summary>
    public static Uri? DeploymentAddress => Folder(Setting("DeploymentAddress"));

    public static string PackagesDirectory => Path.Combine(AppContext.BaseDirectory, "packages");

    public static string UserDataDirectory => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GameHall");

    static Assembly App => typeof(BuildSettings).Assembly;

    public static ClientOptions OptionsFor(Uri server, bool isPractice, string dataDirectory)
    {
        // A location set in the build wins; otherwise practice play fetches from its own server,
        // and other play uses the folder beside the app.
        var content = Folder(Setting("ContentLocation"))
            ?? (isPractice ? new Uri(server, "packages/") : Folder(PackagesDirectory)!);
        // The invariant culture keeps the point a decimal point on machines that write a comma.
        var version = decimal.Parse(
            App.GetName().Version!.ToString(2), System.Globalization.CultureInfo.InvariantCulture);
        return new(server, content, dataDirectory, version)
        {
            InternetProbe = Setting("InternetProbe") is { } probe ? new Uri(probe) : null,
            ConnectionType = Setting("ConnectionType") is { } type
                ? Enum.Parse<ConnectionType>(type)
                : ConnectionType.ChooseServer,
        };
    }

    /// <summary>
    /// An empty value counts as absent, so callers fall back to their defaults.
    /// </summary>
    static string? Setting(string name) => App.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(setting => setting.Key == name && setting.Value?.Length > 0)?.Value;

    static Uri? Folder(string? place) => place is null
        ? null
        : new((place.Contains("://") ? place : Path.GetFullPath(place, AppContext.BaseDirectory)).TrimEnd('/') + "/");
}
