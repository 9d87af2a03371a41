/*
 * Checks that stakes, payouts and refunds reach the ledger once, both within one hall and across
 * restarts. The tests about the store open several TestHall instances on one temporary folder, so
 * that each finds what the one before it left on disk.
 */
namespace GameHall.PracticeServer.Tests;

/// <summary>No chip is lost or paid twice.</summary>
public sealed class BankTests
{
    [Fact]
    public void AStakeIsSettledOnceAndAnUnaffordableOneLeavesNothingOpen()
    {
        using var test = new TestHall();
        var (bank, account) = (test.Hall.Bank, test.Hall.Accounts[test.Guest().Id]);

        bank.Stake(account, "game", 0.1m);
        bank.Stake(account, "game", 0.2m);
        // After the first two stakes 9,999.7 chips are left, so 10,000 is just out of reach.
        Assert.Throws<Core.Refusal>(() => bank.Stake(account, "game", 10_000));
        Assert.Equal(0.3m, bank.OpenStake(account, "game"));
        bank.Settle(account, "game", 0.6m);
        // The stake is already closed, so neither this second settlement nor the refund may add a
        // ledger entry.
        bank.Settle(account, "game", 0.6m);
        bank.Refund(account, "game");

        Assert.Equal([10_000, -0.1m, -0.2m, 0.6m], bank.LedgerOf(account).Select(entry => entry.Amount));
        // 10,000 - 0.3 + 0.6 = 10,000.3, and winnings count the payout less the stake: 0.6 - 0.3.
        Assert.Equal((10_000.3m, 0.3m), (account.Chips, account.Winnings));
    }

    [Fact]
    public void ADamagedStoreIsNamedAndLeftAsItIs()
    {
        using var folder = new TempFolder();
        var (file, rubbish) = (Path.Combine(folder.Path, "practice.db"), new string('x', 9000));
        File.WriteAllText(file, rubbish);
        Assert.Contains(file, Assert.Throws<IOException>(() => new TestHall(directory: folder.Path)).Message);
        Assert.Equal(rubbish, File.ReadAllText(file));
    }

    [Fact]
    public void ARestartKeepsAccountsAndRefundsOpenStakesOnce()
    {
        using var folder = new TempFolder();
        string id;
        using (var first = new TestHall(directory: folder.Path))
        {
            id = first.Guest().Id;
            first.Hall.Bank.Stake(first.Hall.Accounts[id], "game", 500);
            // The first hall still has the folder open, so a second one on it must fail.
            Assert.Throws<IOException>(() => new TestHall(directory: folder.Path));
        }

        // The store is opened twice after the cut-off stake, so a refund repeated at each start
        // would show as a second entry.
        new TestHall(directory: folder.Path).Dispose();
        using var third = new TestHall(directory: folder.Path);

        Assert.NotEqual(id, third.Guest("newcomer").Id);
        Assert.Equal((id, 10_000m), (third.Guest().Id, third.Hall.BalanceOf(id)));
        Assert.Equal(["welcome", "stake", "refund"], third.Hall.LedgerOf(id).Select(entry => entry.Kind));
    }
}
