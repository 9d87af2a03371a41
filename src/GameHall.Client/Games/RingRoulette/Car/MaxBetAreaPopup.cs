namespace GameHall.Client.Games.RingRoulette;

/// <summary>Says that no further make can be backed in this round, and hides itself.</summary>
sealed class MaxBetAreaPopup : Node
{
    const float ShownSeconds = 2;

    public MaxBetAreaPopup()
    {
        Visible = false;
        Add(new Sprite(Skins.Frame(560, 132)));
        Add(new Sprite("common/icon-alert", 1.8f), -212, 2);
        Add(new Label("Limit Reached", Styles.Gold(32)), 30, -19);
        Add(new Label($"You can bet on {CarRouletteManager.MostAreas} cars in a round", Styles.Body(20)), 30, 24);
    }

    /// <summary>Shows it at once; a popup already up keeps the time it has left.</summary>
    public void Show()
    {
        if (!Visible)
        {
            Visible = true;
            this.After(ShownSeconds, () => Visible = false);
        }
    }
}
