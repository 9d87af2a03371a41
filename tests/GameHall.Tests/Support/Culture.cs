using System.Globalization;
using System.Runtime.CompilerServices;

namespace GameHall.Tests;

/// <summary>Tests expect 1,250.50 whatever the developer's number format is.</summary>
static class Culture
{
    [ModuleInitializer]
    internal static void UseInvariant() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
