/*
 * Makes each tour's name a test case, played in its own world; Single throws if two tours share a
 * name.
 */
using GameHall.Dev.Tours;

namespace GameHall.Tests;

/// <summary>Plays every tour, as "./dev tour" does.</summary>
public sealed class TourTests : WorldTest
{
    public static TheoryData<string> Names => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TourPasses(string name) => Tour.All.Single(tour => tour.Name == name).Play(World);
}
