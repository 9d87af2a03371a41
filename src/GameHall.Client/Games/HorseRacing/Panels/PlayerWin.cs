namespace GameHall.Client.Games.HorseRacing;

/// <summary>A player and what they have won, as every list of this game words it.</summary>
sealed record PlayerWin(string Name, string Amount, string PictureUrl)
{
    public static PlayerWin Read(Message entry) =>
        new(entry.Text("user_name"), entry.Text("win_amount"), entry.Text("profile_url"));
}
