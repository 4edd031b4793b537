namespace Velmo.Playtest;

/// <summary>Starts a built game on the current X display, and plays a newcomer's first minutes in it with the real mouse.</summary>
internal sealed class WindowCommand : Command
{
    public override string Name => "window";

    public override string Usage => "--game EXECUTABLE [--out DIR]";

    public override int Run(Options options)
    {
        using var game = new RunningGame(options.Text("--game"));
        try
        {
            new Newcomer(game, options.Has("--out") ? options.Text("--out") : null).Play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{failure.Message}{Environment.NewLine}{game.ReadLog()}");
            return 1;
        }
    }
}
