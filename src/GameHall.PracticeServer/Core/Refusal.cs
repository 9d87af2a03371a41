using System.Diagnostics.CodeAnalysis;

namespace GameHall.PracticeServer.Core;

/// <summary>Ends a request with "err" true and this message. Throw it before changing anything.</summary>
public sealed class Refusal(string message) : Exception(message)
{
    public static void If([DoesNotReturnIf(true)] bool condition, string message)
    {
        if (condition)
        {
            throw new Refusal(message);
        }
    }
}
