/*
 * Builds one configuration from appsettings.json, the environment and the command line, uses it
 * for both the game's options and Kestrel, then passes requests through an HttpFront to a single
 * Pipeline until shutdown.
 */
namespace Marbello.Server;

/// <summary>The server as a program of its own, for several players.</summary>
internal static class StandaloneServer
{
    private const string DefaultUrls = "http://127.0.0.1:5080";

    /// <summary>Serves until the process is told to stop.</summary>
    public static async Task Run(string[] args)
    {
        var configuration = ServerSettings.Configuration(args);
        // Program prints this text after "The server cannot start: ", so it begins in lower case.
        var dataPath = configuration["data"] ?? throw new InvalidDataException("name the folder for its state with --data DIR.");
        var options = new ServerOptions(dataPath) { Settings = ServerSettings.From(configuration) };

        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Configuration.AddConfiguration(configuration);
        builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost
            .UseKestrelCore()
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(configuration.GetSection("Kestrel")))
            .UseUrls(configuration["urls"] ?? DefaultUrls);

        // If this throws, no port has opened yet. Being declared before the application, it is
        // disposed after it.
        using var pipeline = new Pipeline(options);
        await using var application = builder.Build();
        application.Run(new HttpFront(pipeline).Serve);
        await application.RunAsync();
    }
}
