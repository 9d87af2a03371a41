using System.Text.Json.Nodes;
using GameHall.Dev.Tours;

namespace GameHall.Dev.Soak;

/// <summary>Sound envelopes as the practice server has sent them, by scene and name, to be damaged later.</summary>
public sealed class Corpus
{
    const string Prefix = "42[\"res\",";
    const int MostPerName = 12;

    readonly SortedDictionary<string, SortedDictionary<string, List<string>>> byScene = new(StringComparer.Ordinal);

    /// <summary>Listens to every tour, which between them meet nearly every event.</summary>
    public static Corpus FromTours()
    {
        var corpus = new Corpus();
        foreach (var heard in Tour.All.AsParallel().AsOrdered().Select(Listen))
        {
            heard.ForEach(message => corpus.Add(message.Scene, message.Frame));
        }

        return corpus;
    }

    public void Record(Player player) => player.Link.Delivered += frame => Add(player.Scene, frame);

    /// <summary>
    /// Mostly an envelope that belongs to the scene; else any known name, with whatever data there is.
    /// </summary>
    public JsonObject Pick(Random random, string scene, List<string> names)
    {
        if (byScene.TryGetValue(scene, out var own) && random.Next(4) > 0)
        {
            return Parse(random.Pick(own.ElementAt(random.Next(own.Count)).Value));
        }

        var name = random.Pick(names);
        var samples = byScene.Values.Select(events => events.GetValueOrDefault(name)).FirstOrDefault(
            list => list is not null);
        return samples is null
            ? new() { ["en"] = name, ["err"] = false, ["data"] = new JsonObject() }
            : Parse(random.Pick(samples));
    }

    static List<(string Scene, string Frame)> Listen(Tour tour)
    {
        var heard = new List<(string, string)>();
        using var world = new World { DrawsPictures = false };
        world.Launched += player => player.Link.Delivered += frame => heard.Add((player.Scene, frame));
        tour.Play(world);
        return heard;
    }

    static JsonObject Parse(string frame) => JsonNode.Parse(frame[Prefix.Length..^1])!.AsObject();

    void Add(string scene, string frame)
    {
        if (frame.StartsWith(Prefix, StringComparison.Ordinal))
        {
            var events = byScene.GetValueOrDefault(scene) ?? (byScene[scene] = new(StringComparer.Ordinal));
            var name = (string)Parse(frame)["en"]!;
            var samples = events.GetValueOrDefault(name) ?? (events[name] = []);
            if (samples.Count < MostPerName)
            {
                samples.Add(frame);
            }
        }
    }
}
