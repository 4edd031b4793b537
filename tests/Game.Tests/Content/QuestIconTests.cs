/*
 * Builds the picture path of each skill, daily quest and friend visit quest from the table rows
 * and checks that Sprite.Find knows it.
 */
namespace Velmo.Game.Tests.Content;

public sealed class QuestIconTests : GameFixture
{
    [Fact]
    public void EverySkillAndQuestHasItsIcon()
    {
        GameEntry.Register(Runtime);
        var tables = TableMgr.Instance;
        tables.Initialize();

        // A skill row gives two paths, one per folder, so its icon must exist in both.
        string[] paths =
        [
            .. tables.Skill.TableRowDataList.Select(row => $"{IconUtils.SKILL_ICON_PATH}/{row.Icon}"),
            .. tables.Skill.TableRowDataList.Select(row => $"{IconUtils.LOG_PATH}/{row.Icon}"),
            .. tables.DailyQuest.TableRowDataList.Select(row => $"{IconUtils.DAILY_QUEST_ICON_PATH}/{row.Icon}"),
            .. tables.FriendVisitQuest.TableRowDataList.Select(row => $"{IconUtils.FRIEND_VISIT_ICON_PATH}/{row.VisitQuestIcon}"),
        ];

        Assert.All(paths, path => Assert.NotNull(Sprite.Find(path)));
    }
}
