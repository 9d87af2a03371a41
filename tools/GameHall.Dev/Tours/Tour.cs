namespace GameHall.Dev.Tours;

/// <summary>A named scenario that is played through real taps, fails on a wrong outcome and leaves pictures.</summary>
/// <remarks>Every subclass in this assembly is found by itself, by "./dev tour" and by the tests.</remarks>
public abstract class Tour(string name)
{
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Tour)))
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .OrderBy(tour => tour.Name);

    public string Name => name;

    public abstract void Play(World world);
}
