namespace GameHall.Client.Games.RingRoulette;

/// <summary>Whose chip it is. The numbers are stored.</summary>
public enum UserStatus
{
    MyUser = 1,
    OtherUser = 2,
}
