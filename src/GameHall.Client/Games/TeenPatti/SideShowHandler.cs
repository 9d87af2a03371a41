namespace GameHall.Client.Games.TeenPatti;

/// <summary>A side show: the question as each role reads it, the answer, and the two hands for a moment.</summary>
sealed class SideShowHandler
{
    const float ComparisonSeconds = 3;
    const float RejectionSeconds = 1.5f;

    readonly TeenPattiScene scene;
    readonly List<(TeenPattiSeat? Winner, Activity Ending)> comparisons = [];

    // Each rejection closes the box 1.5 s after it came; a new request stops them all.
    readonly List<Activity> closingRejections = [];

    public SideShowHandler(TeenPattiScene scene)
    {
        this.scene = scene;
        scene.SideShowBox.Answered += accept =>
        {
            scene.Sound.Click();
            CloseSideShowBox();
            scene.Core.Send(
                accept ? TeenPattiRequests.SideShowRequestAccept() : TeenPattiRequests.SideShowRequestReject());
        };
    }

    public void HandleSideShowRequest(Message data) => ShowRequest(data["side_show_details"], data["msgs"]);

    public void ShowRequest(Message details, Message texts)
    {
        closingRejections.ForEach(closing => closing.Cancel());
        closingRejections.Clear();
        var role = RoleIn(details);
        if (role == "user")
        {
            scene.Actions.Slide(shown: false);
        }

        scene.SideShowBox.Show(texts.Text(role), asksMe: role == "opponent");
    }

    public void HandleSideShowAccept(Message data)
    {
        var (won, lost) = (data["winner"], data["losser"]);
        var (winner, loser) = (scene.Seats.Find(won), scene.Seats.Find(lost));
        var involvesMe = winner == scene.Seats.Mine || loser == scene.Seats.Mine;
        CloseSideShowBox();
        comparisons.Add((winner, scene.After(ComparisonSeconds, () => StopOtherAction(winner, loser))));
        Reveal(winner, won);
        winner?.Win();
        Reveal(loser, lost);

        // A hand that is packed already stays packed: "Seen" would put its player back into the game.
        void Reveal(TeenPattiSeat? seat, Message hand)
        {
            if (seat is { Hand.Status: not HandStatus.Packed })
            {
                seat.Hand.SetStatus(HandStatus.Seen);
                if (involvesMe)
                {
                    seat.Hand.ShowFaces(hand);
                }
            }
        }
    }

    public void HandleSideShowReject(Message data)
    {
        scene.SideShowBox.Show(data["msgs"].Text(RoleIn(data["side_show_details"])), asksMe: false);
        closingRejections.Add(scene.After(RejectionSeconds, scene.SideShowBox.Close));
    }

    public void CloseSideShowBox() => scene.SideShowBox.Hide();

    /// <summary>The game is over, and what it shows must not be turned back by a side show that came before.</summary>
    public void Cancel()
    {
        foreach (var (winner, ending) in comparisons)
        {
            ending.Cancel();
            winner?.StopWinAnimation();
        }

        comparisons.Clear();
    }

    /// <summary>The key of the text that is meant for me.</summary>
    string RoleIn(Message details)
    {
        var seats = scene.Seats;
        return seats.IsMine(details.Int("request_index")) ? "user"
            : seats.IsMine(details.Int("opponent_index")) ? "opponent" : "other_user";
    }

    void StopOtherAction(TeenPattiSeat? winner, TeenPattiSeat? loser)
    {
        winner?.StopWinAnimation();
        scene.ActivityBox.Hide();
        foreach (var seat in (TeenPattiSeat?[])[winner, loser])
        {
            if (seat is { Hand.Visible: true } && seat != scene.Seats.Mine)
            {
                seat.Hand.ShowWhiteBacks();
            }
        }
    }
}
