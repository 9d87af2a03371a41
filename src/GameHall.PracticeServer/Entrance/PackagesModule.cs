/*
 * Answers GET calls below "packages/" with files from the directory set in the hall's options, or
 * with NotFound if there is no such directory or file.
 */
using System.Text.RegularExpressions;

namespace GameHall.PracticeServer;

/// <summary>Serves the game packages and their manifest.</summary>
public sealed partial class PackagesModule : HallModule
{
    public PackagesModule(Hall hall)
        : base(hall) => Route("GET", "packages/", Serve);

    /// <summary>
    /// The whole path must fit, and a zip name takes no dots or further slashes: "packages/a.zip"
    /// passes, "packages/a/b.zip" does not.
    /// </summary>
    [GeneratedRegex(@"\Apackages/(manifest\.json|[A-Za-z0-9_-]+\.zip)\z")]
    public static partial Regex PlainFileName { get; }

    HttpReply Serve(HttpCall call)
    {
        if (Hall.Options.PackagesDirectory is not { } directory || !PlainFileName.IsMatch(call.Path))
        {
            return HttpReply.NotFound;
        }

        var file = Path.Combine(directory, Path.GetFileName(call.Path));
        var type = Path.GetExtension(file) == ".zip" ? "application/zip" : "application/json";
        return File.Exists(file) ? new HttpReply(200, type, File.ReadAllBytes(file)) : HttpReply.NotFound;
    }
}
