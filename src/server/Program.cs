/*
 * Runs the standalone server, turning configuration, file and database errors into one stderr line
 * and exit code 1.
 */
using System.Data.Common;
using Marbello.Server;

try
{
    await StandaloneServer.Run(args);
    return 0;
}
catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException or DbException)
{
    await Console.Error.WriteLineAsync($"The server cannot start: {error.Message}");
    return 1;
}
