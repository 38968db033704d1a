namespace Marbello.Server;

/// <summary>How one server is set up by the program or test that starts it.</summary>
/// <param name="DataPath">The folder for the players' state; it is made when missing.</param>
public sealed record ServerOptions(string DataPath)
{
    public ServerSettings Settings { get => field ?? ServerSettings.Default; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes the game's luck, so that the same requests draw the same trains. Null draws a seed.</summary>
    public int? Seed { get; init; }

    /// <summary>The loopback port of an embedded server; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Told, on any thread, of an exception that stopped the start or made a request fail with status 500.</summary>
    public Action<Exception>? OnFault { get; init; }
}
