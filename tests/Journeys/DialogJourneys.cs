/*
 * Opens popups directly through UIMgr or Dialogs, without the play that would lead to them, and
 * checks what they show and which handler a click sets off. The constructor enters the tank for
 * each case, and the handlers write to a shared list that the assertions compare. That list shows
 * a missing call as well as a surplus one.
 */
namespace Velmo.Journeys;

public sealed class DialogJourneys : Journey
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> m_calls = [];

    /// <summary>
    /// 1500 rubies lie exactly on the border of the price cases: 1500 can be paid, 1501 cannot.
    /// </summary>
    public DialogJourneys() => Player.WithSave(Saves.Graduate, user => user.wallet.ruby = 1500).EnterTank();

    [Theory]
    [InlineData(ePurchaseCurrencyType.Ruby, 1500, "1500", true)]
    [InlineData(ePurchaseCurrencyType.Ruby, 1501, "1501", false)]
    [InlineData(ePurchaseCurrencyType.Heart, 1500, "1.500A", false)]
    [InlineData(ePurchaseCurrencyType.InApp, 1500, "Free", true)]
    public void APriceButtonReportsWhetherThePlayerCanPay(ePurchaseCurrencyType currency, long price, string label, bool canPay)
    {
        UIMgr.Instance.Create<UI_BuyPopup>(new UI_BuyPopupParam
        {
            currencyType = currency,
            price = price,
            isActiveBtn = true,
            onButtonItemEventHandler = isEnough => m_calls.Add($"{isEnough}"),
        });

        // Clicking by text also proves the label: 1500 hearts read "1.500A", and a store price
        // reads "Free" whatever its number.
        Player.ClickText(label);

        Assert.Equal([$"{canPay}"], m_calls);
        // The button only reports; taking the payment is left to the handler.
        Assert.Equal(1500, User.wallet.ruby);
    }

    [Theory]
    [InlineData("Text_Btn", "ok")]
    [InlineData("Close_Btn", "closed")]
    [InlineData("Background_Btn", "closed")]
    public void TheConfirmPopupTellsItsButtonFromBeingDismissed(string clicked, string expected)
    {
        UIMgr.Instance.Create<UI_ConfirmPopup>(
            new UI_ConfirmPopupParam { okBtnEventHandler = () => m_calls.Add("ok"), closeBtnEventHandler = () => m_calls.Add("closed") });

        Player.Click(clicked);

        Assert.Equal([expected], m_calls);
        Assert.False(UIMgr.Instance.IsPopup);
    }

    [Theory]
    [InlineData(false, "Background_Btn", 1)]
    [InlineData(false, "Text_Btn", 1)]
    [InlineData(true, "Background_Btn", 0)]
    [InlineData(true, "Text_Btn", 1)]
    public void TheIconPopupTakesDismissalForConsentUnlessItAsksAQuestion(bool isQuestion, string clicked, int expectedCalls)
    {
        // With isOkOnlyFromButton set, a click on the background closes without consent; otherwise
        // it counts as the button.
        UIMgr.Instance.Create<UI_ConfirmIconPopup>(
            new UI_ConfirmIconPopupParam { isOkOnlyFromButton = isQuestion, okBtnEventHandler = () => m_calls.Add("ok") });

        Player.Click(clicked);

        Assert.Equal(expectedCalls, m_calls.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewFriendshipActionAsksForAClickOnlyOnACreatureThatLivesOnTheReef(bool owned)
    {
        // Takes the first row whose creature is owned or not, as the case asks, so no index is
        // fixed here.
        var unlocked = Tables.CommuneUnlockLevel.Dict.Values.First(row => User.friend.IsOwnedFriend(row.FriendIdx) == owned);

        Dialogs.CommuneUnlocked(unlocked);

        Assert.True(Player.Sees(Runtime.Current.Texts.Get(Tables.Friend[unlocked.FriendIdx]!.TextcodeName)));
        Assert.Equal(owned, Player.Sees("Click it on the reef"));
    }
}
