namespace GameHall.PracticeServer;

/// <summary>Reads an amount that the player typed, with a refusal worded for the player.</summary>
static class TypedAmount
{
    public static decimal Read(Request request, string key)
    {
        try
        {
            return request.Money(key);
        }
        catch (Refusal)
        {
            throw new Refusal("Please enter an amount above zero, with two decimals at most.");
        }
    }
}
