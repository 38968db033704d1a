/*
 * Turns the command line into an immutable record, starting from the defaults and copying it with
 * one change for each option read. Parse takes words from a queue, and ValueOf takes an option's
 * value from that same queue, so a value is never read again as an option. Unfit input ends in a
 * CannotStartException whose message is meant for the player.
 */
namespace Marbello.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public static string Usage => $"""
        Marbello, a railway-diorama game.

          --data DIR    keep the game's files in DIR (default: {DefaultDataPath})
          --server URL  play on the server at URL (default: a server inside this program)
          --help        show this text
          --version     show the version

        The mouse is your finger, the wheel scrolls lists, and Escape goes back.
        """;

    public string DataPath { get; private init; } = DefaultDataPath;

    /// <summary>Null for the embedded server.</summary>
    public Uri? Server { get; private init; }

    public bool WantsHelp { get; private init; }
    public bool WantsVersion { get; private init; }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the result
    /// would be empty and the data path relative.
    /// </summary>
    private static string DefaultDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Marbello");

    /// <exception cref="CannotStartException">An option is unknown, or its value is missing or unfit.</exception>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var word))
        {
            // A repeated option overrides the earlier one. Asking for help does not end the loop,
            // so an unknown word after it still throws.
            options = word switch
            {
                "--data" => options with { DataPath = Path.GetFullPath(ValueOf(word, "a folder", words)) },
                "--server" => options with { Server = ServerAddress(ValueOf(word, "an address", words)) },
                "--help" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new CannotStartException($"There is no option \"{word}\": try --help."),
            };
        }
        return options;
    }

    /// <summary>
    /// A following option does not count as a value: "--data --help" reports a missing folder.
    /// </summary>
    private static string ValueOf(string option, string what, Queue<string> words) =>
        words.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new CannotStartException($"The option {option} needs {what}.");

    /// <summary>
    /// Ends the address in exactly one slash, so that relative paths resolve beneath it.
    /// "localhost:5080" fails, since it parses with "localhost" as its scheme.
    /// </summary>
    private static Uri ServerAddress(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? address
            : throw new CannotStartException($"\"{text}\" is no server address, such as http://example.org:5080/.");
}
