/*
 * Answers one request with a fixed list of contacts; three are pages that this server's own
 * address leads to, and one is a made-up mail address.
 */
namespace GameHall.PracticeServer;

/// <summary>Lists the support contacts, none of which reaches anyone outside this computer.</summary>
public sealed class SupportModule : HallModule
{
    public SupportModule(Hall hall)
        : base(hall) => On("SUPPORTS", (session, request) => session.Reply(request, new
        {
            support_lists = new[]
            {
                Page("Help with the games", "support"),
                Page("Charges and refunds", "refunds"),
                Page("About the practice hall", "about"),
                new { title = "E-mail (a made-up address)", msg = "mailto:help@game-hall.invalid", redirect = "gmail" },
            },
        }));

    /// <summary>
    /// The name becomes the last part of the address under pages/, so it must match a page there.
    /// </summary>
    object Page(string title, string name) => new { title, msg = $"{Hall.BaseAddress}pages/{name}", redirect = "web" };
}
