using System.Text.Json.Serialization;

namespace GameHall.Client.Games.RingRoulette;

/// <summary>The stored form of the <see cref="BetLedger"/>: chips by area, by owner and by value.</summary>
/// <param name="MyUserBetCounter">How many areas hold a chip of the player's.</param>
/// <param name="MyAreas">The ids of those areas, in the order of their first chips.</param>
sealed record UserBetData(
    [property: JsonPropertyName("myUserBetCounter")] int MyUserBetCounter,
    [property: JsonPropertyName("betPlaceIndexLst")] List<int> MyAreas,
    [property: JsonPropertyName("betDataClassLst")] List<UserBetData.Area> Areas)
{
    public sealed record Area(
        [property: JsonPropertyName("side")] int Side,
        [property: JsonPropertyName("userStatusBetClassLst")] List<Owner> Owners);

    public sealed record Owner(
        [property: JsonPropertyName("userStatus")] UserStatus Status,
        [property: JsonPropertyName("betValueLst")] List<Pile> Piles);

    /// <summary>All of one owner's chips of one value on one area.</summary>
    public sealed record Pile([property: JsonPropertyName("betValue")] int Value)
    {
        [JsonPropertyName("totalBetValue")]
        public int Total { get; set; }
    }
}
