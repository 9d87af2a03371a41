namespace GameHall.Client.Core;

/// <summary>
/// The close answers still to come for games that the player has already left, counted by name: each exit waits
/// for an answer of its own.
/// </summary>
public sealed class StaleCloses
{
    readonly Dictionary<string, int> waiting = [];

    public void Add(string name) => waiting[name] = waiting.GetValueOrDefault(name) + 1;

    /// <summary>Takes one answer of this name off the count; false where none was waiting.</summary>
    public bool Remove(string name)
    {
        if (!waiting.TryGetValue(name, out var count))
        {
            return false;
        }

        if (count == 1)
        {
            waiting.Remove(name);
        }
        else
        {
            waiting[name] = count - 1;
        }

        return true;
    }

    /// <summary>A new link answers nothing that an earlier one was asked.</summary>
    public void Clear() => waiting.Clear();
}
