using System.Globalization;
using System.Text.Json;

namespace GameHall.Client.Core;

/// <summary>The one connection to the game server: sets it up, keeps it alive and brings it back.</summary>
public sealed class SocketHandler : Node
{
    const float SetUpStepSeconds = 1;
    const float CheckSeconds = 2;
    const float FirstHeartbeatSeconds = 5;
    const float HeartbeatSeconds = 3;
    const int MostMissedHeartbeats = 2;

    // A login answer begins a session of its own, over the same link or a new one.
    const string LoginAnswer = "AppLunchDetails";

    // The heartbeat and three pushes of many a second stay out of the log. Other busy ones, the table games' bet
    // echoes and Fish Rush's hits, are logged like every envelope: the log writes off the frame and keeps hours of it.
    static readonly string[] UnloggedReceipts =
        ["hb", "SEVEN_UP_BET_INFO", "ZOO_GAME_BET_INFO", "ZOO_GAME_JOINED_USER_LISTS"];

    readonly ClientCore core;
    readonly SocketIoClient client;
    int pingMissCounter;
    bool isPongReceived;
    bool isSocketClosed;

    public SocketHandler(ClientCore core)
    {
        this.core = core;
        OneOff = new(core.Stage.Clock);
        client = new(core.Outside.Sockets, core.Stage.Clock);
        client.Opened += OnOpen;
        client.Closed += wasOpen =>
        {
            (State, isSocketClosed) = (wasOpen ? SocketState.Close : SocketState.Error, true);
            EndSession();
        };
        client.Received += OnEvent;
        this.EveryFrame(_ =>
        {
            // What arrives while a scene is loading waits for that scene.
            while (!core.Scenes.IsLoading && client.Poll())
            {
            }
        });
    }

    /// <summary>Raised once for the first connection and for each reconnect.</summary>
    public event Action? Opened;

    public SocketState State { get; internal set; }

    public OneOffRequests OneOff { get; }

    /// <summary>
    /// Counts the sessions that have ended. A request is answered, if at all, in the session that sent it: one sent
    /// in an earlier session will never be.
    /// </summary>
    public int Session { get; private set; }

    /// <summary>Emits at once, with no queue and no retry.</summary>
    public void SendData(Request request)
    {
        LogEnvelope("Sent", request.ToJson());
        client.Emit("req", request);
    }

    /// <summary>
    /// Sends a request that moves money, unless the last of its name is still waiting for its answer.
    /// </summary>
    public bool SendOnce(Request request)
    {
        var free = OneOff.TryBegin(request.Name);
        if (free)
        {
            SendData(request);
        }

        return free;
    }

    /// <summary>
    /// Sends a request that moves money unless the last of its name is still unanswered, by default with no timeout:
    /// a slow answer must not let the same intent go out twice. Over a link that is down nothing goes and nothing
    /// waits.
    /// </summary>
    /// <param name="giveUpSeconds">
    /// After so long with no answer the request may go again: for a control that would otherwise stay dead for as
    /// long as the link stays up without answering.
    /// </param>
    public bool SendUntilAnswered(Request request, double giveUpSeconds = double.PositiveInfinity)
    {
        if (!client.IsOpen)
        {
            return false;
        }

        var free = OneOff.TryHold(request.Name, giveUpSeconds);
        if (free)
        {
            SendData(request);
        }

        return free;
    }

    public void CloseSocket()
    {
        if (client.IsOpen)
        {
            client.Close();
        }
    }

    /// <summary>Tears the connection down, so that reconnect, login and rejoin rebuild the running game.</summary>
    public void ReloadGame()
    {
        core.Loader.Show();
        client.Close();
        core.Find<IEventHub>()?.ClearEventData();
    }

    /// <summary>The app is back from the background.</summary>
    public void Resume()
    {
        if (core.Scenes.ActiveName is not (SceneNames.Lobby or SceneNames.Splash or SceneNames.Login)
            && core.Find<IWallet>()?.IsShopOpen != true)
        {
            ReloadGame();
        }
    }

    internal void Create() => this.Run(SetUp());

    internal void OnReceivePong() => (State, isPongReceived) = (SocketState.Running, true);

    protected override void OnDestroyed() => client.Close();

    IEnumerable<Wait> SetUp()
    {
        while (!core.IsInternetConnection)
        {
            yield return Wait.Seconds(SetUpStepSeconds);
        }

        yield return Wait.Seconds(SetUpStepSeconds);
        this.Run(CheckPingTimeout());
        this.After(SetUpStepSeconds, Connect);
        this.Every(CheckSeconds, CheckAndReconnectSocket, first: SetUpStepSeconds);
        this.Every(CheckSeconds, CheckInternetAndCloseSocket, first: SetUpStepSeconds);
    }

    void Connect()
    {
        if (State is not (SocketState.Open or SocketState.Running))
        {
            core.Log.Info($"Connecting from {State}");
            client.Connect(core.Config.SocketServerUrl!);
        }
    }

    // Heartbeats missed on the old link still count against the new one.
    void OnOpen()
    {
        State = SocketState.Open;
        Opened?.Invoke();
    }

    void OnEvent(string name, JsonElement argument)
    {
        if (name == "hb")
        {
            OnReceivePong();
        }
        else if (name == "res")
        {
            State = SocketState.Running;
            core.Stage.Guard(() => Deliver(argument));
        }
    }

    void Deliver(JsonElement argument)
    {
        // An envelope without a name, or one that does not parse, is dropped without a word.
        if (Envelope.TryRead(argument, core.Log) is not { } envelope)
        {
            return;
        }

        if (!UnloggedReceipts.Contains(envelope.Name))
        {
            LogEnvelope("Received", envelope.Body.Text());
        }

        OneOff.End(envelope.Name);
        if (envelope.Name == LoginAnswer)
        {
            EndSession();
        }

        core.Dispatcher.ReceiveData(envelope);
    }

    void EndSession()
    {
        OneOff.SessionEnded();
        Session++;
    }

    // The heartbeat follows the link and not the state, so that a dead link is noticed after "OSR" as well.
    IEnumerable<Wait> CheckPingTimeout()
    {
        yield return Wait.RealSeconds(FirstHeartbeatSeconds);
        while (true)
        {
            if (!client.IsOpen)
            {
                yield return Wait.RealSeconds(1);
                continue;
            }

            isPongReceived = false;
            client.Emit("hb");
            yield return Wait.RealSeconds(HeartbeatSeconds);
            pingMissCounter = isPongReceived ? 0 : pingMissCounter + 1;
            if (pingMissCounter > MostMissedHeartbeats)
            {
                pingMissCounter = 0;
                CloseSocket();
            }
        }
    }

    void CheckAndReconnectSocket()
    {
        if (isSocketClosed)
        {
            isSocketClosed = false;
            this.Run(ReconnectWhenOnline());
        }
    }

    // Waits in real time, so that a slowed game clock does not hold the link back. Of two such routines waiting at
    // once, the first to find the network connects and the other finds the state changed.
    IEnumerable<Wait> ReconnectWhenOnline()
    {
        while (State is SocketState.Close or SocketState.Error)
        {
            if (core.IsInternetConnection)
            {
                State = SocketState.Connecting;
                Connect();
                yield break;
            }

            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    void CheckInternetAndCloseSocket()
    {
        if (!core.IsInternetConnection)
        {
            client.Close();
        }
    }

    /// <summary>A line with the whole envelope and the local time, with every secret in it blotted out.</summary>
    void LogEnvelope(string verb, string json)
    {
        var (text, time) = (Secrets.BlotOut(json).ReplaceLineEndings(" "), core.Outside.Time.GetLocalNow());
        core.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{verb} {text} at {time:yyyy-MM-dd HH:mm:ss.fff}"));
    }
}
