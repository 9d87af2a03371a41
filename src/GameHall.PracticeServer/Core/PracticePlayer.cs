namespace GameHall.PracticeServer.Core;

/// <summary>A player run by the server. Their chips are not in the ledger and last only for this run.</summary>
public sealed class PracticePlayer(string id, string name, string picture, int vipLevel, decimal chips) : Player(id)
{
    public override string Name { get; set; } = name;

    public override string Picture { get; set; } = picture;

    public override int VipLevel { get; set; } = vipLevel;

    public override decimal Chips => chips;

    public void AddChips(decimal amount) => chips += amount;
}
