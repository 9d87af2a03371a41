namespace GameHall.Client.Core;

/// <summary>Everything beyond the app's own code, so that the whole client can run without a window.</summary>
/// <param name="Time">The device's steady clock; a virtual one moves only with the frames it is given.</param>
public sealed record Outside(
    IShell Shell, IHttp Http, IWebSockets Sockets, ISecretBox Secrets, ILog Log, Random Random, TimeProvider Time);
