namespace GameHall.PracticeServer.Core;

/// <summary>The practice players whom the ranking, the winner news and every game draw from.</summary>
public sealed class Roster(Random random)
{
    public const int HighestVipLevel = 21;

    const int Size = 320;

    // Players who are taken one after another sit side by side, and should not look alike.
    const int FacesKeptApart = 5;
    const decimal LeastChips = 2_000;

    static readonly string[] Men =
    [
        "Aarav", "Arjun", "Rohan", "Vikram", "Karan", "Rahul", "Imran", "Suresh", "Manoj", "Aditya", "Nikhil", "Sanjay",
        "Deepak", "Farhan", "Gurpreet", "Harish", "Kabir", "Naveen", "Pranav", "Ravi", "Sameer", "Tarun", "Varun",
    ];

    static readonly string[] Women =
    [
        "Priya", "Ananya", "Meera", "Kavya", "Pooja", "Neha", "Divya", "Ishita", "Lakshmi", "Sana", "Riya", "Simran",
        "Aisha", "Bhavna", "Deepa", "Gauri", "Jaya", "Kiran", "Nisha", "Radha", "Shreya", "Tanvi", "Zoya",
    ];

    readonly HashSet<PracticePlayer> playing = [];
    readonly Queue<string> recentFaces = [];

    public IReadOnlyList<PracticePlayer> All => field ??= Invent();

    /// <summary>Takes a player who is at no other table, with at least these chips. Give them back later.</summary>
    public PracticePlayer Take(Random draws, decimal leastChips = LeastChips)
    {
        var free = All.Where(player => !playing.Contains(player) && !recentFaces.Contains(player.Picture)).ToList();
        var player = draws.Pick(free.Count > 0 ? free : All);
        playing.Add(player);
        recentFaces.Enqueue(player.Picture);
        if (recentFaces.Count > FacesKeptApart)
        {
            recentFaces.Dequeue();
        }

        TopUp(player, leastChips);
        return player;
    }

    public static void TopUp(PracticePlayer player, decimal leastChips = LeastChips) =>
        player.AddChips(player.Chips < leastChips ? leastChips : 0);

    public void GiveBack(PracticePlayer player) => playing.Remove(player);

    List<PracticePlayer> Invent()
    {
        var players = new Dictionary<string, PracticePlayer>();
        while (players.Count < Size)
        {
            // The avatars show men and women in turn.
            var avatar = random.Next(PictureLibrary.Avatars.Count);
            var name = $"{random.Pick(avatar % 2 == 0 ? Men : Women)} {random.GetString("ABCDGJKMNPRSTV", 1)}.";

            // Many are modest and few are rich, and the rich have the high levels.
            var standing = Math.Pow(random.NextDouble(), 2);
            var chips = LeastChips * (decimal)Math.Pow(400, standing);
            var level = (int)(standing * (HighestVipLevel + 1));
            players.TryAdd(name, new PracticePlayer(
                random.NextId(), name, PictureLibrary.Avatars[avatar], level, decimal.Round(chips)));
        }

        return [.. players.Values];
    }
}
