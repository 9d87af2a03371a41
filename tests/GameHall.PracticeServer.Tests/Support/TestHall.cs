/*
 * Wraps a Hall whose time moves only when a test calls Wait, and hands out clients connected to
 * it. The seed makes its draws repeatable. Guest and Verify bundle the login steps that tests
 * share, and Verify relies on the code caught by the CodeSent handler.
 */
using Microsoft.Extensions.Time.Testing;

namespace GameHall.PracticeServer.Tests;

/// <summary>A hall on a fake clock.</summary>
sealed class TestHall : IDisposable
{
    public TestHall(int seed = 1, string? directory = null, int daysLater = 0)
    {
        // Comes before the Hall is built, so that the hall already starts on the later day.
        Clock.Advance(TimeSpan.FromDays(daysLater));
        Hall = new Hall(new() { Clock = Clock, Seed = seed, DataDirectory = directory, PackagesDirectory = directory });
        Hall.CodeSent += (_, code) => LastCode = code;
    }

    public FakeTimeProvider Clock { get; } = new();

    public Hall Hall { get; }

    public string LastCode { get; private set; } = "";

    public TestClient Connect() => new(Hall);

    public TestClient Guest(string device = "device-1", string referralCode = "")
    {
        var client = Connect();
        // Uses Send because the answer is called AppLunchDetails, which Ask would not find, and
        // because a blocked guest must be able to get here too.
        client.Send("PLAY_AS_GUEST", $$"""{"device_id":"{{device}}","refferal_code":"{{referralCode}}"}""");
        return client;
    }

    public void Verify(TestClient client, string type, string mobile)
    {
        client.Ask("SEND_OTP", $$"""{"type":"{{type}}","mobile_number":"{{mobile}}"}""");
        Assert.True((bool)client.Ask("VERIFY_OTP", $$"""{"otp":"{{LastCode}}"}""")["code_verify"]!);
    }

    public void Wait(double seconds)
    {
        // The clock moves first, so the tick sees the new time. However long the wait, there is
        // one tick.
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Hall.Tick();
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited++)
        {
            // 1200 steps of 0.1 seconds; a condition that never holds fails the test instead of
            // hanging it.
            Assert.True(waited < 1200, "Two minutes passed in vain.");
            Wait(0.1);
        }
    }

    public void Dispose() => Hall.Dispose();
}
