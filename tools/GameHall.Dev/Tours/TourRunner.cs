/*
 * Plays the chosen tour, or all of them, up to four at a time, each in its own world and picture
 * folder, and turns the outcomes into an exit code of 0 or 1.
 */
using GameHall.Desktop;

namespace GameHall.Dev.Tours;

/// <summary>Plays tours for a developer and keeps their pictures.</summary>
static class TourRunner
{
    public static int Run(string? only, int seed)
    {
        var tours = Tour.All.Where(tour => only is null || tour.Name == only).ToList();
        if (tours.Count == 0)
        {
            throw new StartUpException($"The tours are: {string.Join(", ", Tour.All.Select(tour => tour.Name))}.");
        }

        // Counting the failures makes every chosen tour run to its end, where a test for the first
        // failure could stop early.
        return tours.AsParallel().WithDegreeOfParallelism(4).Count(tour => !Play(tour, seed)) == 0 ? 0 : 1;
    }

    static bool Play(Tour tour, int seed)
    {
        var pictures = Directory.CreateDirectory(Path.Combine(Repository.Artifacts, "tour", tour.Name));
        // Old pictures go first, so the number reported below is that of this run.
        Array.ForEach(pictures.GetFiles(), file => file.Delete());
        using var world = new World(seed) { PictureDirectory = pictures.FullName };
        try
        {
            tour.Play(world);
            Console.WriteLine($"{tour.Name}: passed, {pictures.GetFiles().Length} pictures in {pictures.FullName}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{tour.Name}: FAILED\n{failure}");
            return false;
        }
    }
}
