namespace GameHall.PracticeServer;

/// <summary>A module whose rewards follow the packs that players take in the shop.</summary>
interface ICountsPacks
{
    /// <param name="amount">The pack's amount, without its extra.</param>
    void OnPackTaken(Account account, decimal amount);
}
