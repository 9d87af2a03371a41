namespace GameHall.Client.Core;

/// <summary>Everything beyond the app's own code, so that the whole client can run without a window.</summary>
public sealed record Outside(
    IShell Shell, IHttp Http, IWebSockets Sockets, ISecretBox Secrets, ILog Log, Random Random);
