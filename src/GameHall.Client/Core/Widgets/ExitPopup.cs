/*
 * Asks a yes-or-no question before leaving, and runs the caller's click on opening, on closing and
 * on either answer.
 */
namespace GameHall.Client.Core;

/// <summary>Asks before the player leaves a game or the app.</summary>
public sealed class ExitPopup : Question
{
    readonly Action click;

    public ExitPopup(string text, Action click, Action confirmed)
        : base("ExitPopup", "Exit", text, "common/art-exit")
    {
        this.click = click;
        AddAnswer("No", "No", Jewel.Sapphire, ClosePopup);
        // The joined delegate runs click first and confirmed second, so an exception from click
        // would keep confirmed from running.
        AddAnswer("Yes", "Yes", Jewel.Ruby, click + confirmed);
    }

    public void OpenPopup()
    {
        click();
        OpenPanel();
    }

    public void ClosePopup()
    {
        click();
        ClosePanel();
    }

    /// <summary>What the back key does.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            ClosePopup();
        }
        else
        {
            OpenPopup();
        }
    }
}
