/*
 * Runs the game or prints the help, turning a LaunchException into one line on standard error and
 * exit code 1.
 */
using Fiveside.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(LaunchOptions.Help);
    else
        DesktopGame.Run(options);
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"fiveside: {refusal.Message}");
    return 1;
}
