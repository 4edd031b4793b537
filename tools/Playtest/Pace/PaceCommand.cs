/*
 * Runs the long playtest from the command line. Run checks the options, sets a fresh player's
 * clock back and has one Keeper play day after day, printing a row for each. Summarise then
 * reports milestones and goals from the diary, and LeaveSave optionally writes the resulting save
 * as a data folder for the game.
 */
using Quorbelin.Desktop.Storage;

namespace Velmo.Playtest;

/// <summary>Lets the <see cref="Keeper"/> play up to yesterday evening, and reports how the game unfolded.</summary>
internal sealed class PaceCommand : Command
{
    private static readonly int[] s_milestones = [100, 1000, 3000];

    public override string Name => "pace";

    public override string Usage => "[--days N] [--gifts] [--seed N] [--data-dir DIR]";

    public override int Run(Options options)
    {
        var days = options.Number("--days", 100);
        var folder = options.Has("--data-dir") ? options.Text("--data-dir") : null;
        // Checked before play, so that a long run is not lost to a bad folder. Directory.Exists is
        // false for null and for a missing folder, and both are accepted.
        if (days < 1 || (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()))
        {
            throw new UsageException(days < 1 ? "--days needs at least 1." : $"{folder} is not empty.");
        }

        using var player = new Player { Seed = options.Number("--seed", 1) };
        // With 100 days, day 1 falls 100 days ago and day 100 is yesterday.
        player.Platform.Clock.AdjustTime(TimeProvider.System.GetUtcNow().AddDays(-days));
        var keeper = new Keeper(player) { TakesGifts = options.Has("--gifts") };
        Console.WriteLine("day  level  corals  kinds  production/s  longest wait  new things  earned: rubies  shells  cubes");
        while (keeper.Diary.Day < days)
        {
            var day = keeper.PlayDay();
            Console.WriteLine($"{day.Day,3}  {day.Level,5}  {day.Corals,6}  {day.Kinds,5}  {day.Production,12}  {day.LongestWait,10} s  "
                + $"{day.News,10}  {day.Rubies,14}  {day.Shells,6}  {day.Cubes,5}");
        }

        Summarise(keeper.Diary);
        // LeaveSave copies only what has been flushed, so the game is quit first.
        player.Quit();
        if (folder is not null)
        {
            LeaveSave(player.Platform, folder);
        }

        return 0;
    }

    private static void Summarise(Diary diary)
    {
        Console.WriteLine($"{Environment.NewLine}tutorial: {diary.TutorialSeconds:F0} s");
        Console.WriteLine($"kinds after a quarter of an hour: {diary.KindsInQuarterHour}");
        foreach (var level in s_milestones)
        {
            Console.WriteLine($"level {level}: {(diary.DayOfLevel(level) is { } day ? $"day {day}" : "not reached")}");
        }

        foreach (var family in diary.Goals.GroupBy(entry => entry.Goal.Family))
        {
            // OfType drops the goals without a day.
            var days = family.Select(entry => entry.Day).OfType<int>().Order().ToList();
            var missing = family.Where(entry => entry.Day is null).Select(entry => entry.Goal.Name).ToList();
            // Half refers to the goals reached, not to the whole family: days 2, 4, 9, 20 and 31
            // give 9. The count check keeps an empty list from being indexed.
            Console.WriteLine($"{family.Key}: {days.Count} of {family.Count()}"
                + (days.Count > 0 ? $", the first on day {days[0]}, half by day {days[days.Count / 2]}, the last on day {days[^1]}" : "")
                + (missing.Count > 0 ? $"; not reached: {string.Join(' ', missing)}" : ""));
        }
    }

    /// <summary>Writes a data folder that the game opens with --data-dir.</summary>
    private static void LeaveSave(FakePlatform platform, string folder)
    {
        using var store = SqliteKeyValueStore.TryOpen(folder) ?? throw new UsageException($"A game is running on {folder}.");
        foreach (var (name, value) in platform.Saves.Flushed)
        {
            store.Set(name, value);
        }

        store.Flush();
        // The saves are enciphered, so the pass phrase has to travel with them. With two dollar
        // signs, single braces are the JSON's own.
        var settings = $$"""{ "{{nameof(AppSettings.SavePassPhrase)}}": "{{platform.Settings.SavePassPhrase}}" }""";
        File.WriteAllText(Path.Combine(folder, SettingsFile.NAME), settings);
    }
}
