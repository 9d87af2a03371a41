/*
 * Registers one fixed HTML page per Add call, under "pages/" and its name. StartUpModule builds
 * its links from the same names, so a name must be changed in both places. Routes are set up once
 * in the constructor, and each call fills the shared template with that page's title and text.
 */
namespace GameHall.PracticeServer;

/// <summary>The web pages behind the app's links.</summary>
public sealed class PagesModule : HallModule
{
    public PagesModule(Hall hall)
        : base(hall)
    {
        Add("about", "About Game Hall", "Twelve games under one roof. This is the practice hall: it runs on your "
            + "own computer, deals fairly, and fills the tables with practice players.");
        Add("terms", "Terms and conditions", "Chips in the practice hall are play money. They cost nothing, are "
            + "worth nothing, and cannot be exchanged for money or prizes.");
        Add("privacy", "Privacy policy", "Your account and its record of chips stay in the data folder on this "
            + "computer. No text message is sent, and any mobile number you give may be made up.");
        Add("refunds", "Cancellation and refunds", "Nothing is ever charged. If the practice hall stops during a "
            + "round, your stake is back in your wallet the next time it starts.");
        // StartUpModule sends this link on connecting, so the page must also make sense to someone
        // who has not logged in.
        Add("support", "Support", "Every game explains itself under Rules in its menu. If the connection drops, the "
            + "app logs in again and takes you back to your table, with your bets still standing.");
        // Serves two links: the one shared with a referral code and the one given with the newest
        // version.
        Add("download", "Get Game Hall", "The practice hall offers no downloads. Get the app, and any newer "
            + "version of it, from the place that this copy came from.");
    }

    /// <summary>
    /// Title and text go into the markup unescaped, so they must be written as valid HTML. The
    /// doubled dollar sign lets the single braces of the style sheet stand as text, while double
    /// braces insert a value.
    /// </summary>
    void Add(string name, string title, string text) =>
        Route("GET", $"pages/{name}", _ => HttpReply.Text(200, "text/html", $$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width">
            <title>{{title}}</title>
            <style>
              body { margin: 12vh 1em; background: #120729; color: #fff6e0; font: 1.2em/1.6 "Noto Sans", sans-serif }
              main { max-width: 34em; margin: auto; padding: 1em 2em; border: 3px solid #f6c64f; border-radius: 1em;
                     background: linear-gradient(#47217a, #170932) }
              h1 { color: #ffd95e; font-family: "Noto Serif", serif }
            </style>
            <main><h1>{{title}}</h1><p>{{text}}</p></main>
            </html>
            """));
}
