/*
 * Reads the numbers from the command line, has the trial make its kills, and turns the reports
 * into a tally by moment, a line for each fault and an exit code of 0 or 1. A report counts as
 * faulty when its Fault is not null.
 */
namespace Velmo.Playtest;

/// <summary>Runs a <see cref="CrashTrial"/>, and prints where the kills fell and every fault.</summary>
internal sealed class CrashCommand : Command
{
    public override string Name => "crash";

    public override string Usage => "[--kills N] [--seed N] [--jobs N]";

    public override int Run(Options options)
    {
        var kills = options.Number("--kills", 200);
        var jobs = options.Number("--jobs", Math.Max(Environment.ProcessorCount / 2, 1));
        if (kills < 1 || jobs < 1)
        {
            throw new UsageException("--kills and --jobs need 1 or more.");
        }

        // Seeds count up from --seed, and neighbours share a save in groups of five, so a seed run
        // alone may meet a different save.
        var reports = CrashTrial.Run(kills, options.Number("--seed", 1), jobs);
        foreach (var (moment, count) in reports.CountBy(report => report.Moment).OrderBy(tally => tally.Key))
        {
            Console.WriteLine($"{count,5}  {moment}");
        }

        var faulty = reports.FindAll(report => report.Fault is not null);
        faulty.ForEach(report => Console.WriteLine($"Seed {report.Seed}: {report.Fault}"));
        Console.WriteLine($"{reports.Count} kills, {faulty.Count} faults.");
        return faulty.Count == 0 ? 0 : 1;
    }
}
