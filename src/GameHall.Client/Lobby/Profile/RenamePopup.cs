/*
 * Takes a new name and sends it if it has at least five characters. A shorter one raises an alert
 * and leaves the popup open with its text.
 */
namespace GameHall.Client.Lobby;

/// <summary>Asks for the account's new name.</summary>
sealed class RenamePopup : HallPanel
{
    const int ShortestName = 5;

    readonly Field input;

    public RenamePopup(ClientCore core)
        : base(core, "NameUpdate_POP", "Change Name", 580, 290)
    {
        // The server alone says how long a name may be.
        input = Body.Add(new Field("NewName", "Your new name", 460, 56) { MaxLength = int.MaxValue }, 0, -30);
        Body.Add(new JewelButton("Ok", "OK", Jewel.Emerald, 210, 56, UpdateName), 0, 72);
    }

    public override void Close()
    {
        input.Text = "";
        base.Close();
    }

    void UpdateName()
    {
        Core.Sound.Click();
        if (input.Text.Length < ShortestName)
        {
            Core.Alert.Show("please enter minimum 5 characters!");
            return;
        }

        Core.Loader.Show();
        // Must be sent before Close, which empties the field; the other way round, an empty name
        // would go out.
        Core.Send(LobbyRequests.UpdateName(input.Text));
        Close();
    }
}
