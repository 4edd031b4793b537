/*
 * Checks which language the game picks, offers and shows. The main journey gathers the visible
 * texts, removes what is the same in every language, and takes any remaining run of lower-case
 * Latin letters for untranslated English. It does this across the menus before and after choosing
 * Japanese, then again after a kill. The other journeys replace the text measurer with one that
 * has no font for Thai.
 */
using System.Text.RegularExpressions;

namespace Velmo.Journeys;

public sealed partial class LanguageJourneys : Journey
{
    /// <summary>
    /// Setting is absent because the language journey opens that screen itself.
    /// </summary>
    private static readonly eMenuType[] s_menus =
    [
        eMenuType.Actor, eMenuType.Fish, eMenuType.Coral, eMenuType.Environment, eMenuType.Achievement, eMenuType.Camera,
        eMenuType.Shop, eMenuType.Attendance, eMenuType.Event, eMenuType.FishManagement, eMenuType.Fishbowl,
    ];

    [Fact]
    public void AChosenLanguageAppliesAtOnceEvenToScreensThatWereOpenedBeforeAndSurvivesAKill()
    {
        Player.WithSave(Saves.Veteran).EnterTank();
        // This first round proves that the search does find English, without which the empty
        // results below would mean nothing. It also opens the screens once, so that they exist
        // before the language changes.
        Assert.NotEmpty(EnglishBehindTheMenus());

        Player.OpenMenu(eMenuType.Setting);
        Player.Click(Player.WaitFor<Dropdown>());
        Player.ClickText("日本語");
        Assert.True(Player.Sees("設定"));
        Assert.Empty(EnglishShowing());

        Player.CloseAll();
        Assert.Empty(EnglishShowing());
        Assert.Empty(EnglishBehindTheMenus());

        Player.Kill();
        Player.Launch().WaitFor<UI_TitleScene>();
        Assert.Empty(EnglishShowing());
    }

    /// <summary>
    /// Korean is kept, Thai falls back for want of a font, and a name that is no language falls
    /// back too.
    /// </summary>
    [Theory]
    [InlineData("Korean", "Korean")]
    [InlineData("Thai", "English")]
    [InlineData("Unknown", "English")]
    public void ANewPlayerGetsTheSystemsLanguageIfItCanBeShown(string system, string expected)
    {
        // The measurer and the system language are set before the game starts, since the choice is
        // made for a new player on the way in.
        Player.Measurer = new FontsWithoutThai();
        Player.Platform.Device.SystemLanguage = system;
        Player.PassTitle();

        Assert.Equal((expected, expected), (Player.Runtime.Texts.Language, User.option.language));
    }

    [Fact]
    public void ALanguageWithNoFontIsNotOffered()
    {
        Player.Measurer = new FontsWithoutThai();
        Player.WithSave(Saves.Graduate).EnterTank().OpenMenu(eMenuType.Setting);

        Assert.Equal(["English", "日本語", "한국어"], Player.WaitFor<Dropdown>().Options);
    }

    /// <summary>
    /// For example, "&lt;b&gt;Velmo&lt;/b&gt; 3" becomes " 3", which then counts as translated.
    /// </summary>
    [GeneratedRegex("<[^>]*>|Velmo")]
    private static partial Regex SameInEveryLanguage();

    /// <summary>
    /// Three lower-case letters in a row are needed, so short or capital marks such as "OK" or "Lv"
    /// do not count.
    /// </summary>
    [GeneratedRegex("[a-z]{3}")]
    private static partial Regex EnglishWord();

    private List<string> EnglishShowing() =>
        [.. Player.VisibleTexts.Where(text => EnglishWord().IsMatch(SameInEveryLanguage().Replace(text, "")))];

    private List<string> EnglishBehindTheMenus()
    {
        var english = new List<string>();
        foreach (var menu in s_menus)
        {
            Player.OpenMenu(menu);
            Player.Wait(1f);
            english.AddRange(EnglishShowing().Select(text => $"{menu}: {text}"));
            Player.CloseAll();
        }

        return english;
    }

    private sealed class FontsWithoutThai : ITextMeasurer
    {
        public float Measure(string text, FontWeight weight) => EstimatingTextMeasurer.Instance.Measure(text, weight);

        /// <summary>
        /// Only the exact native name of Thai is refused; other text, even in Thai script, is said
        /// to have a font.
        /// </summary>
        public bool HasFontFor(string text) => text != Languages.NativeName("Thai");
    }
}
