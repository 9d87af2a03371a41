/*
 * Shows last week's bonus, the extra on top and the tiers behind it, all from one server answer.
 * That answer alone turns the claim button on or off; a press only sends the request.
 */
namespace GameHall.Client.Wallet;

/// <summary>The last refer-and-earn tab: what last week's earnings bring on top, by tiers.</summary>
sealed class WeeklyExtraBonus : Node
{
    readonly Readout lastWeek;
    readonly Readout extra;
    readonly Button claim;
    readonly RecordTable tiers;

    public WeeklyExtraBonus(ClientCore core)
    {
        lastWeek = Add(new Readout("Last week's bonus", 300, "common/icon-refer"), -270, -227);
        extra = Add(new Readout("Extra bonus", 300, "common/icon-gift"), 46, -227);
        claim = Add(new JewelButton("ClaimWeekly", "Claim", Jewel.Amber, 200, 62, Claim), 318, -227);
        claim.Enabled = false;
        Column[] columns = [new("Earned in a week, from"), new("Up to"), new("Extra bonus", IsMoney: true)];
        tiers = Add(
            new RecordTable("Tiers", ReferAndEarn.PageWidth, ReferAndEarn.PageHeight - 92, columns),
            0,
            46);

        void Claim() => core.Send(WalletRequests.ClaimWeeklyExtraBonus());
    }

    /// <summary>
    /// Open to ReferAndEarn, whose ClearLists empties this table along with its own.
    /// </summary>
    public RecordTable Tiers => tiers;

    /// <param name="clearLists">Takes the rows of every list away, once the figures above them could be read.</param>
    public void SetWeeklyExtraBonusData(Message data, Action clearLists)
    {
        // All three are read before anything changes, so if one cannot be read, the old figures,
        // the button and the lists stay as they were.
        var (canClaim, total, bonus) = (data.Flag("is_claim"), data.Text("total_bonus"), data.Text("bonus"));
        claim.Enabled = canClaim;
        lastWeek.Show(total);
        extra.Show(bonus);
        clearLists();
        tiers.Show(data.Items<string[]>(
            "config", tier => [tier.Text("start_value"), tier.Text("end_value"), tier.Text("bonus")]));
    }
}
