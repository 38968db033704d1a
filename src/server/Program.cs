using Marbello.Server;

try
{
    await StandaloneServer.Run(args);
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
{
    await Console.Error.WriteLineAsync($"The server cannot start: {error.Message}");
    return 1;
}
