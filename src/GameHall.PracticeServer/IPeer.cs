namespace GameHall.PracticeServer;

/// <summary>The server's end of one socket, as its transport sees it.</summary>
public interface IPeer
{
    /// <summary>Handles one whole text frame from the client.</summary>
    void Receive(string frame);

    /// <summary>Reports that the socket is gone. May be called more than once.</summary>
    void Disconnected();
}
