/*
 * Runs what the command line asks for, help before version, and turns the two expected start
 * failures into one line on standard error and exit code 1.
 */
using Marbello.Desktop;
using Marbello.Game.Net;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Usage);
    else if (options.WantsVersion)
        Console.WriteLine($"Marbello {GameSettings.AppVersion}");
    else
        DesktopGame.Play(options);
    return 0;
}
catch (Exception error) when (error is CannotStartException or UnsupportedMachineException)
{
    Console.Error.WriteLine($"Marbello cannot start. {error.Message.ReplaceLineEndings(" ")}");
    return 1;
}
