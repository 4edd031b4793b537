/*
 * Runs the command named by the first argument and exits with its result, or with 2 when no name
 * matches.
 */
using Quorbelin.Desktop.Window;
using Velmo.Playtest;

var commands = Discovery.InstancesOf<Command>();
if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Usage: Playtest COMMAND [OPTIONS]");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}

try
{
    return chosen.Run(new Options(args[1..], chosen.Usage));
}
catch (Exception exception) when (exception is UsageException or DisplayException)
{
    // Other exceptions, such as PlaytestException, fail the filter and go on up uncaught.
    Console.Error.WriteLine(exception.Message);
    return 2;
}
