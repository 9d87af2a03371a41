namespace GameHall.Client.Wallet;

/// <summary>Gives each scene its wallet, and adds the wallet's dispatcher rows.</summary>
public static class WalletModule
{
    public static void Register(ClientCore core)
    {
        core.Scenes.Built += scene => AddWallet(core, scene);
        AddShopRows(core.Dispatcher.For<SceneWallet>());
        var lobby = core.Dispatcher.For<LobbyWallet>();
        AddAccountRows(lobby, core.Alert);
        AddBonusRows(lobby);
        AddWheelRows(lobby);
        AddReferralRows(lobby);
    }

    static void AddWallet(ClientCore core, Scene scene)
    {
        if (scene.Name == SceneNames.Lobby)
        {
            scene.Provide(new LobbyWallet(core, scene));
        }
        else if (scene.Name is not (SceneNames.Splash or SceneNames.Login))
        {
            scene.Provide(new SceneWallet(core, scene));
        }
    }

    static void AddShopRows(Rows<SceneWallet> rows)
    {
        rows.Gated("DEPOSIT_LISTS", (wallet, data) => wallet.Shop.SetDepositData(data));
        rows.Gated("SUCCESS_DEPOSIT", (wallet, data) => wallet.Shop.AddChipsSuccess(data));
        rows.Gated("SUPPORTS", (wallet, data) => wallet.Shop.SetSupportData(data));
        rows.Gated("MANUAL_PAYMENT_INFO", (wallet, data) => wallet.Shop.SetManualPaymentData(data));
        rows.Gated(
            WalletRequests.ManualPaymentName,
            (wallet, _) => wallet.Shop.ManualPaymentAccepted(),
            wallet => wallet.Shop.ManualPaymentRefused());
    }

    static void AddAccountRows(Rows<LobbyWallet> rows, AlertMessage alert)
    {
        rows.Gated(
            "RECORDS", (wallet, data) => wallet.Records.SetRecordData(data), wallet => wallet.Records.PageRefused());
        rows.Gated("WITHDRAW_INFO", (wallet, data) => wallet.Withdraw.SetWithdrawInfo(data));
        rows.Notice("WITHDRAW_PLACE", (wallet, answer) =>
        {
            wallet.Withdraw.Close();
            answer.ShowNotice(alert);
        });
        foreach (var kind in PayoutKind.All)
        {
            rows.Notice(kind.SaveRequest, (wallet, answer) =>
            {
                answer.ShowNotice(alert);
                wallet.AddBank.Close();
                wallet.Withdraw.UpdateDetails();
            });
        }

        foreach (var name in (string[])["SAFE_INFO", "SAFE_TAKE_IN", "SAFE_TAKE_OUT"])
        {
            rows.Gated(name, (wallet, data) => wallet.Safe.SetSafeData(data));
        }
    }

    static void AddBonusRows(Rows<LobbyWallet> rows)
    {
        rows.Gated("VIP_INFO", (wallet, data) => wallet.Vip.SetVipData(data));
        rows.Gated("DAILY_BONUS_INFO", (wallet, data) => wallet.DailyBonus.SetDailyBonusData(data));
        foreach (var kind in Enum.GetValues<BonusKind>())
        {
            rows.Gated(
                WalletRequests.BonusCollect(kind).Name,
                (wallet, data) => wallet.OpenClaimedMessage(data.Text("bonus")));
        }
    }

    static void AddWheelRows(Rows<LobbyWallet> rows)
    {
        rows.Gated("SPINNER_INFO", (wallet, data) => wallet.Spinner.SetSpinnerData(data));
        rows.Gated(WalletRequests.SpinnerStartName, (wallet, data) => wallet.Spinner.SpinnerStartData(data));
        foreach (var (name, tab) in new[] { ("SPINNER_BIG_WINS", 0), ("SPINNER_RECORDS", 1) })
        {
            rows.Gated(
                name,
                (wallet, data) => wallet.SpinnerRecords.SetRecordData(data, tab),
                wallet => wallet.SpinnerRecords.Refused(),
                wallet => wallet.SpinnerRecords.Refused());
        }
        rows.Gated("SPINNER_CURRENT_WINS", (wallet, data) => wallet.LiveWins.SetCurrentWinRecordData(data));
    }

    static void AddReferralRows(Rows<LobbyWallet> rows)
    {
        rows.Gated("REFER_RULE_INFO", (wallet, data) => wallet.ReferAndEarn.Rules.SetReferRulesData(data));
        rows.Notice("REFER_BONUS_CLAIM", (wallet, answer) => wallet.ReferAndEarn.Rules.BonusClaimed(answer.Data));
        rows.Gated("REFER_REFERREL_LISTS", (wallet, data) => wallet.ReferAndEarn.SetReferralsData(data));
        rows.Gated("RANK_LISTS", (wallet, data) => wallet.ReferAndEarn.SetRankList(data));
        rows.Gated("GET_BONUS_ERN_LIST", (wallet, data) => wallet.ReferAndEarn.SetBonusEarnList(data));
        rows.Gated("GET_BONUS_RECORD", (wallet, data) => wallet.ReferAndEarn.SetBonusRecordList(data));
        foreach (var name in (string[])["WEEKLY_EXTRA_BONUS_INFO", "CLAIM_WEEKLY_EXTRA_BONUS"])
        {
            rows.Gated(name, (wallet, data) => wallet.ReferAndEarn.SetWeeklyExtraBonusData(data));
        }
    }
}
