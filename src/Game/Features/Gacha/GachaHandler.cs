global using OnGachaFinishedEventHandler = System.Action;

namespace Velmo.Game.Features;

/// <summary>One draw from a box: so many pieces of a group creature.</summary>
public sealed record GachaResultData(int idx, int amount);

/// <summary>Opens the shop's boxes, which hold pieces of group creatures.</summary>
public sealed class GachaHandler() : GachaHandlerBase(GACHA_SCENE_NAME, "gacha")
{
    public const string GACHA_SCENE_NAME = "Gacha";

    private readonly List<GachaPoolData> m_groupIdxPoolList = [];
    private readonly List<GachaPoolData> m_amontPoolList = [];
    private readonly List<GachaResultData> m_gachaResultDataList = [];

    /// <summary>No group creature can take more pieces.</summary>
    public bool IsEmptyPool => m_groupIdxPoolList.Count == 0;

    public eGachaType CurrentGachaType { get; private set; }

    public IReadOnlyList<GachaResultData> GachaResultDataList => m_gachaResultDataList;

    public void Initialize()
    {
        m_groupIdxPoolList.Clear();
        foreach (var row in Tables.ShopGachaList.TableRowDataList.Where(row => CanTakePieces(row.GroupIdx)))
        {
            Append(m_groupIdxPoolList, row.GroupIdx, row.BoxFree, row.BoxRuby, row.BoxShell);
        }

        m_amontPoolList.Clear();
        foreach (var row in Tables.ShopGachaQuantity.TableRowDataList)
        {
            Append(m_amontPoolList, row.CardQuantity, row.BoxFree, row.BoxRuby, row.BoxShell);
        }
    }

    /// <summary>Pays for the box of a shop row and opens it. Nothing happens while the last one is still being shown.</summary>
    /// <param name="finishedEventHandler">Runs once the pieces are booked, before the show.</param>
    public void Gacha(int gachaIdx, OnGachaFinishedEventHandler? finishedEventHandler)
    {
        if (IsPlaying || IsEmptyPool || Tables.Shop[gachaIdx] is not { } row)
        {
            return;
        }

        using (DataMgr.Instance.Transaction())
        {
            CurrentGachaType = Pay(row);
            if (CurrentGachaType == eGachaType.None)
            {
                return;
            }

            DrawPieces();
            Progress.Achievements.Set(eAchievementType.GACHA_OPEN_COUNT, 1);
            DataMgr.Instance.Save(eUserDataType.Wallet, eUserDataType.GroupFriend, eUserDataType.Achievement);
        }

        Initialize();
        finishedEventHandler.SafeInvoke();
        PlayGachaAction();
    }

    protected override void ShowResults() =>
        UIMgr.Instance.Create<UI_GachaRewardPopup>(new UI_GachaRewardPopupParam { gachaResultDataList = m_gachaResultDataList });

    private static bool CanTakePieces(int idx) =>
        User.groupFriend.FindGroupFriend(idx) is not { IsMaxLevel: true } && User.groupFriend.FindPieces(idx) is not { IsMaxPiece: true };

    private static void Append(List<GachaPoolData> pool, int reward, int free, int ruby, int shell)
    {
        var last = pool.LastOrDefault(new GachaPoolData(0, 0, 0, 0));
        pool.Add(new GachaPoolData(reward, last.probability_free + free, last.probability_ruby + ruby, last.probability_shell + shell));
    }

    /// <summary>Answers the box that was paid for, if any. The free box's advert has been watched by now.</summary>
    private static eGachaType Pay(ShopTableRowData row)
    {
        if (row.PurchaseCurrency == ePurchaseCurrencyType.Ads_reward)
        {
            return row.RewardType == eRewardType.Box_free ? eGachaType.Free : eGachaType.None;
        }

        if (!User.wallet.IsEnough(row.PurchaseCurrency, row.Price))
        {
            Dialogs.ShortCurrency(row.PurchaseCurrency);
            return eGachaType.None;
        }

        switch (row.RewardType)
        {
            case eRewardType.Box_ruby:
                User.wallet.Use(ePurchaseCurrencyType.Ruby, row.Price);
                return eGachaType.Ruby;
            case eRewardType.Box_shell:
                User.wallet.Use(ePurchaseCurrencyType.Shell, row.Price);
                return eGachaType.Shell;
            default:
                return eGachaType.None;
        }
    }

    private void DrawPieces()
    {
        m_gachaResultDataList.Clear();
        for (var i = 0; i < (int)CurrentGachaType; i++)
        {
            var result = new GachaResultData(Draw(m_groupIdxPoolList), Draw(m_amontPoolList));
            User.groupFriend.AddPiece(result.idx, result.amount);
            m_gachaResultDataList.Add(result);
        }
    }

    private int Draw(List<GachaPoolData> pool) => Pick(pool, entry => entry.RunningWeight(CurrentGachaType))?.reward ?? 0;

    /// <summary>A group creature or a number of pieces, with the running sums of the three boxes' weights.</summary>
    private sealed record GachaPoolData(int reward, int probability_free, int probability_ruby, int probability_shell)
    {
        public int RunningWeight(eGachaType box) => box switch
        {
            eGachaType.Free => probability_free,
            eGachaType.Ruby => probability_ruby,
            _ => probability_shell,
        };
    }
}
