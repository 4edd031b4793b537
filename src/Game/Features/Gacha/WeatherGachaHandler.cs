/*
 * Runs a draw that costs cubes, plus shells for the Shell kind, and gives pieces of weather items
 * or currency. Initialize has to fill the pools from the tables first, because Gacha returns at
 * once while the basic pool is empty. Gacha hands over to TryDraw, which grants the outcome saved
 * for that kind, charges for it and rolls the next one in a single transaction. PlayGachaAction
 * then starts the show, and ShowResults opens the popup on the list that TryDraw filled. Free and
 * Shell share the pools but keep separate saved outcomes in User.weather.
 */
global using OnGachaEventHandler = System.Action;

namespace Velmo.Game.Features;

/// <summary>One prize of a weather draw. Only pieces have a <paramref name="pieceIdx"/>: their weather item.</summary>
public sealed record WeatherGachaResultData(eRewardType itemType, int pieceIdx, int quantity);

/// <summary>
/// Turns cubes into pieces of weather items and a little currency. Each outcome is rolled one draw ahead and saved, so that
/// restarting the game cannot change it.
/// </summary>
public sealed class WeatherGachaHandler() : GachaHandlerBase(GACHA_SCENE_NAME, "gacha_golem")
{
    public const string GACHA_SCENE_NAME = "Gacha2";
    public const int CUBE_COST = 40;
    public const int SHELL_COST = 30;

    /// <summary>The most prizes that one draw gives: the Shell draw's main rewards and two extras.</summary>
    public const int MAX_RESULT_COUNT = SHELL_MAIN_REWARD_COUNT + 2;

    /// <summary>
    /// The WeatherGachaReward row that opens each roll: once for Free, three times for Shell.
    /// </summary>
    private const int MAIN_REWARD_IDX = 2;
    private const int SHELL_MAIN_REWARD_COUNT = 3;

    private readonly List<BasicPoolData> m_basicPoolList = [];
    private readonly List<QuantityPoolData> m_quantityPoolList = [];
    private readonly List<ExtraPoolData> m_extraPoolList = [];
    private readonly List<WeatherGachaResultData> m_gachaResultDataList = [];

    /// <summary>No weather item can take more pieces.</summary>
    public bool IsEmptyPool => m_basicPoolList.Count == 0;

    public IReadOnlyList<WeatherGachaResultData> GachaResultDataList => m_gachaResultDataList;

    /// <summary>
    /// The basic pool depends on the pieces the user holds, so it goes stale when they change;
    /// TryDraw calls this again after granting.
    /// </summary>
    public void Initialize()
    {
        BuildBasicPool();
        BuildQuantityPool();
        BuildExtraPool();
    }

    /// <summary>Pays for a draw, grants it and shows it. Nothing happens while the last one is still being shown.</summary>
    /// <param name="result">Runs before the show, and only if the draw took place.</param>
    public void Gacha(eGachaType gachaType, OnGachaEventHandler? result)
    {
        // TryDraw stands last because it charges and grants, so the cheap refusals must come
        // before it.
        if (IsPlaying || IsEmptyPool || gachaType is not (eGachaType.Free or eGachaType.Shell) || !TryDraw(gachaType))
        {
            return;
        }

        result.SafeInvoke();
        PlayGachaAction();
    }

    protected override void ShowResults() =>
        UIMgr.Instance.Create<UI_GachaRewardPopup2>(new UI_GachaRewardPopup2Param { gachaResultDataList = m_gachaResultDataList });

    /// <summary>
    /// Price counts pieces here: at a Price of 50, an item with 49 pieces stays in the pool and one
    /// with 50 drops out.
    /// </summary>
    private static bool CanTakePieces(WeatherItemTableRowData row) =>
        row is { IsAvailable: true, PurchaseCurrency: ePurchaseCurrencyType.Weather_piece }
        && !User.weather.IsOwnedItem(row.Index)
        && User.weather.GetPieceQuantity(row.Index) < row.Price;

    /// <summary>
    /// Hands out the list inside the user's record itself, so clearing or filling it changes what
    /// gets saved.
    /// </summary>
    private static List<WeatherGachaData> StoredOutcome(eGachaType gachaType) =>
        gachaType == eGachaType.Free ? User.weather.gachaData1List : User.weather.gachaData2List;

    /// <summary>
    /// Books one prize and answers what the popup shows. An unknown row or another reward type
    /// books nothing and gives null, which TryDraw filters out.
    /// </summary>
    private static WeatherGachaResultData? Grant(WeatherGachaData prize)
    {
        var row = Tables.WeatherGachaReward.Find(prize.idx);
        switch (row?.RewardType)
        {
            case eRewardType.Weather_piece:
                User.weather.AddPiece(prize.weatherPieceIdx, prize.weatherPieceQuantity);
                return new WeatherGachaResultData(row.RewardType, prize.weatherPieceIdx, prize.weatherPieceQuantity);
            case eRewardType.Moonpiece or eRewardType.Heart:
                User.wallet.Add(row.RewardType, ShopGrants.GoodsValue(row.RewardType, row.RewardQuantity));
                break;
            case eRewardType.Ruby or eRewardType.Shell:
                User.wallet.Add(row.RewardType, row.RewardQuantity);
                break;
            default:
                return null;
        }

        return new WeatherGachaResultData(row.RewardType, pieceIdx: 0, row.RewardQuantity);
    }

    /// <summary>The payment, the prizes and the next outcome are one commit: no crash can have an outcome paid twice.</summary>
    private bool TryDraw(eGachaType gachaType)
    {
        // Cleared before any check, since an empty list is what marks a failed draw further down.
        m_gachaResultDataList.Clear();
        var hasCubes = User.exploration.IsEnough(eRewardType.Cube_A, CUBE_COST);
        var shellCost = gachaType == eGachaType.Shell ? SHELL_COST : 0;
        if (hasCubes && !User.wallet.IsEnough(ePurchaseCurrencyType.Shell, shellCost))
        {
            UIMgr.Instance.Remove(UIMgr.Instance.GetPopup<UI_ExplorationPopup>());
            Dialogs.ShortCurrency(ePurchaseCurrencyType.Shell);
            return false;
        }

        using var transaction = DataMgr.Instance.Transaction();
        if (hasCubes)
        {
            var outcome = StoredOutcome(gachaType) is { Count: > 0 } stored ? stored : Roll(gachaType);
            // Grant changes the user's data, and this lazy query must run only once: a second pass
            // would grant everything again. It also has to finish before RollAhead, which clears
            // the stored list that outcome may refer to.
            m_gachaResultDataList.AddRange(outcome.Select(Grant).OfType<WeatherGachaResultData>());
        }

        // Too few cubes also end here, as the list was never filled. Neither cost has been taken
        // yet.
        if (m_gachaResultDataList.Count == 0)
        {
            Log.Error("가챠 실패");
            return false;
        }

        User.exploration.UseItem(eRewardType.Cube_A, CUBE_COST);
        User.wallet.Use(ePurchaseCurrencyType.Shell, shellCost);
        // The pieces just granted may have completed an item, so the pools are rebuilt before the
        // next outcome is rolled from them.
        Initialize();
        RollAhead(gachaType);
        DataMgr.Instance.Save(eUserDataType.Exploration, eUserDataType.Weather, eUserDataType.Wallet);
        return true;
    }

    private void RollAhead(eGachaType gachaType)
    {
        // With both lists empty, a draw made after the pool fills again rolls afresh.
        if (IsEmptyPool)
        {
            StoredOutcome(eGachaType.Free).Clear();
            StoredOutcome(eGachaType.Shell).Clear();
        }
        else if (Roll(gachaType) is { Count: > 0 } next)
        {
            StoredOutcome(gachaType).Clear();
            StoredOutcome(gachaType).AddRange(next);
        }
    }

    /// <summary>
    /// Free yields at most 1 + 2 = 3 prizes and Shell 3 + 2 = 5. The extras are picked
    /// independently, so both may be the same row; an index without a row is dropped.
    /// </summary>
    private List<WeatherGachaData> Roll(eGachaType gachaType)
    {
        int[] rewardIdxs =
        [
            .. Enumerable.Repeat(MAIN_REWARD_IDX, gachaType == eGachaType.Shell ? SHELL_MAIN_REWARD_COUNT : 1),
            Pick(m_extraPoolList, entry => entry.probability_extra1)?.idx ?? 0,
            Pick(m_extraPoolList, entry => entry.probability_extra2)?.idx ?? 0,
        ];
        var rows = rewardIdxs.Select(Tables.WeatherGachaReward.Find).OfType<WeatherGachaRewardTableRowData>();
        return [.. rows.Select(row => RollPrize(row, gachaType))];
    }

    /// <summary>
    /// Only pieces are settled here; currency amounts are read from the table when granted. The
    /// pools don't shrink between the prizes of one roll, so an item can come up twice.
    /// </summary>
    private WeatherGachaData RollPrize(WeatherGachaRewardTableRowData row, eGachaType gachaType)
    {
        var prize = new WeatherGachaData { idx = row.Index };
        if (row.RewardType == eRewardType.Weather_piece)
        {
            prize.weatherPieceIdx = Pick(m_basicPoolList, entry => entry.probability)?.idx ?? 0;
            prize.weatherPieceQuantity = Pick(m_quantityPoolList, entry => entry.RunningWeight(gachaType))?.quantity ?? 0;
        }

        return prize;
    }

    /// <summary>
    /// Stores running sums: rates 10, 0 and 30 become 10, 10 and 40. A roll of 25 finds the third
    /// entry, and the second is never picked because the first matches before it.
    /// </summary>
    private void BuildBasicPool()
    {
        m_basicPoolList.Clear();
        var sum = 0;
        foreach (var row in Tables.WeatherItem.TableRowDataList.Where(CanTakePieces))
        {
            m_basicPoolList.Add(new BasicPoolData(row.Index, sum += row.GachaRate));
        }
    }

    private void BuildQuantityPool()
    {
        m_quantityPoolList.Clear();
        var (free, shell) = (0, 0);
        foreach (var row in Tables.WeatherPieceGachaQuantity.TableRowDataList)
        {
            m_quantityPoolList.Add(new QuantityPoolData(row.PieceQuantity, free += row.WeatherFree, shell += row.WeatherShell));
        }
    }

    private void BuildExtraPool()
    {
        m_extraPoolList.Clear();
        var (first, second) = (0, 0);
        foreach (var row in Tables.WeatherGachaReward.TableRowDataList)
        {
            m_extraPoolList.Add(new ExtraPoolData(row.Index, first += row.ExtraRewardRate1, second += row.ExtraRewardRate2));
        }
    }

    /// <summary>
    /// The probability is the sum up to and including this entry. Pick takes the first that reaches
    /// the roll, so the pool must keep the order in which it was built.
    /// </summary>
    private sealed record BasicPoolData(int idx, int probability);

    private sealed record QuantityPoolData(int quantity, int probability_free, int probability_shell)
    {
        public int RunningWeight(eGachaType gachaType) => gachaType == eGachaType.Free ? probability_free : probability_shell;
    }

    private sealed record ExtraPoolData(int idx, int probability_extra1, int probability_extra2);
}
