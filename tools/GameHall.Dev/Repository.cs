using System.Reflection;

namespace GameHall.Dev;

/// <summary>Places in the checkout that the tools were built from.</summary>
public static class Repository
{
    public static string Root { get; } = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "RepositoryRoot").Value!;

    public static string Content => Path.Combine(Root, "content");

    public static string Artifacts => Path.Combine(Root, "artifacts");
}
