namespace Marbello.Server;

/// <summary>What one server is made of, apart from its storage.</summary>
internal sealed record World(ServerSettings Settings, Masters Masters, MasterFiles MasterFiles, Random Random);
