namespace Velmo.Journeys;

/// <summary>Months of play on the shipped tables. After a change to them, "Playtest pace" shows the same run day by day.</summary>
public sealed class PaceTests : Journey
{
    private const int LAST_LEVEL = 3000;
    private const int LAST_DAY = 90;

    [Fact]
    public void TheGameUnfoldsAtItsPaceAndEverythingInItCanBeReached()
    {
        var keeper = new Keeper(Player);
        var diary = keeper.Diary;
        while (diary.DayOfLevel(LAST_LEVEL) is null && diary.Day < LAST_DAY)
        {
            keeper.PlayDay();
        }

        Assert.True(diary.KindsInQuarterHour >= 5, $"{diary.KindsInQuarterHour} kinds after a quarter of an hour");
        Assert.All(diary.Days.Take(2), day => Assert.InRange(day.LongestWait, 0, 120));
        Assert.Equal(1, diary.DayOfLevel(100));
        Assert.Contains(diary.Goals, entry => entry is { Goal.Family: Diary.VISITORS, Day: <= 3 });
        Assert.InRange(diary.DayOfLevel(1000) ?? 0, 8, 21);
        Assert.InRange(diary.DayOfLevel(LAST_LEVEL) ?? 0, 60, LAST_DAY);
        Assert.InRange(diary.Goals.Where(entry => entry.Goal.Family == "corals").Max(entry => entry.Day ?? 0), 60, LAST_DAY);
        Assert.DoesNotContain(diary.Days.Take(30), day => day.News == 0);

        // A condition, quest or achievement whose counter no action reports leaves its goal unreached.
        keeper.TakesGifts = true;
        while (diary.Goals.Any(entry => entry.Day is null) && diary.Day < LAST_DAY)
        {
            keeper.PlayDay();
        }

        Assert.Empty(from entry in diary.Goals where entry.Day is null select entry.Goal.Name);
    }
}
