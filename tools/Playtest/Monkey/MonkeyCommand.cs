/*
 * Plays one monkey per seed, one after another, and returns 1 if any of them failed, else 0. A
 * failed seed does not stop the next. The screens are the types in the game's assembly that carry
 * the resource path attribute, and those that a run had open are struck off whether it passed or
 * failed.
 */
namespace Velmo.Playtest;

/// <summary>Lets the monkey loose, once for each seed, and names the screens that it never got to.</summary>
internal sealed class MonkeyCommand : Command
{
    public override string Name => "monkey";

    public override string Usage => "[--seed N] [--minutes M] [--seeds COUNT] [--history ACTIONS]";

    public override int Run(Options options)
    {
        var length = TimeSpan.FromMinutes(options.Number("--minutes", 60));
        var unseen =
            typeof(GameEntry).Assembly.GetTypes().Where(type => type.IsDefined(typeof(UIResourcePathAttribute), false)).ToHashSet();
        var hasFailed = false;
        // Seeds are consecutive: "--seed 5 --seeds 3" plays 5, 6 and 7.
        foreach (var seed in Enumerable.Range(options.Number("--seed", 1), options.Number("--seeds", 1)))
        {
            using var player = new Player { Seed = seed };
            var monkey = new Monkey(player) { History = options.Number("--history", Monkey.USUAL_HISTORY) };
            try
            {
                monkey.Play(length);
                Console.WriteLine($"Seed {seed} passed: {monkey.Summary}.");
            }
            catch (PlaytestException exception)
            {
                // The message already names the seed and lists the last actions, because Play
                // wraps whatever is thrown inside it.
                Console.Error.WriteLine(exception.Message);
                hasFailed = true;
            }

            unseen.ExceptWith(monkey.ScreensSeen);
        }

        Console.WriteLine($"Never reached: {string.Join(", ", unseen.Select(type => type.Name).Order().DefaultIfEmpty("nothing"))}.");
        return hasFailed ? 1 : 0;
    }
}
