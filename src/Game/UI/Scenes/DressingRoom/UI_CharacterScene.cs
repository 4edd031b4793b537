/*
 * Ties the parts of the avatar's screen together: it hands each widget its handler, switches
 * between tabs and keeps the figures current. OnInitialize wires the widgets, OnSetup fills the
 * budget strip and the tabs and places the double, and OnPush and OnPop bracket a visit. The
 * current tab, m_menuType, is shared with the wardrobe, which lists by it, and with the preview,
 * which picks a pose by it. Wallet events and successful level-ups refresh the info panels.
 */
namespace Velmo.Game.UI;

public sealed class UI_CharacterSceneParam : UIBaseParam;

/// <summary>The avatar's screen: her levels and her skin on the first tab, and her wardrobe on the other four.</summary>
[UIResourcePath("UI/Scene/UI_CharacterScene")]
public sealed partial class UI_CharacterScene : BlurredMenuScene
{
    private UI_BudgetContainer m_budgetContainer = null!;
    private UI_ToggleContainer m_toggleContainer = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private Element m_defaultViewObj = null!;
    private UI_SkinColorContainer m_skinColorContainer = null!;
    private UI_CharacterInfoContainer m_infoContainer = null!;
    private UI_FriendshipInfoContainer m_friendshipInfoContainer = null!;
    private Element m_dressroomViewObj = null!;
    private UI_ActorListContainer m_listContainer = null!;
    private UI_BuyPopup m_buyPopup = null!;
    private UI_HairColorContainer m_hairColorContainer = null!;
    /// <summary>
    /// Starts at None, the info tab. It also indexes the pose table in OnUpdate, so a new category
    /// needs a pose there too.
    /// </summary>
    private ePartsCategory m_menuType;

    /// <summary>The saved outfit has changed during this visit.</summary>
    private bool m_changeParts;

    private static ActorHandler Actors => GameMgr.Instance.ActorHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_budgetContainer.SetData(UI_BudgetContainer.AllBudgets);
        m_toggleContainer.SetData(OnToggleClick);
        RefreshToggleNewNoti();
        ShowDummy();
    }

    public override void OnPush()
    {
        base.OnPush();
        // Cleared on each push, so that a change made during an earlier visit does not count for
        // the quest again.
        m_changeParts = false;
    }

    public override void OnPop()
    {
        base.OnPop();
        // Costumes were changed on the double alone, so the user's own actor has to be refreshed
        // on the way out.
        Actors[eActorType.User]?.Actor?.RefreshEquipParts();
        m_actor?.Park();
        if (m_changeParts)
        {
            Progress.VisitQuests.SetProgress(eVisitQuestType.QUEST_COSTUME_CHANGE, 1);
        }
    }

    public override void Close(Node? go = null)
    {
        // With the dye view open, closing only leads back to the wardrobe. It takes a second close
        // to leave the screen.
        if (m_hairColorContainer.IsOpenedDyeingView)
        {
            OnHairDyeingOpened(false);
            return;
        }

        base.Close(go);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_skinColorContainer.SetData(OnSkinColorChanged);
        m_infoContainer.SetData(OnCharacterLevelUpgarde);
        m_friendshipInfoContainer.SetData(OnFriendshipLevelUpgrade);
        m_listContainer.SetData(OnItemSelected);
        m_hairColorContainer.SetEventHandler(OnHairDyeingOpened, OnHairColorChanged, OnHairDyeingReset, OnHairDyeingApply);
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the screen. Each += needs its -= in OnDisable, or
        // the wallet would go on calling a disabled screen and hold it in memory.
        UserWalletData.OnMoonpieceRefreshEventHandler += OnMoonpieceRefresh;
        UserWalletData.OnHeartRefreshEventHandler += OnHeartRefresh;
    }

    protected override void OnDisable()
    {
        UserWalletData.OnMoonpieceRefreshEventHandler -= OnMoonpieceRefresh;
        UserWalletData.OnHeartRefreshEventHandler -= OnHeartRefresh;
    }

    /// <summary>
    /// A costume is news if it is earned but not yet owned, or if it is still flagged as new. One
    /// that is not available is never news, even when flagged.
    /// </summary>
    private static bool HasNews(ActorItemTableRowData row) =>
        row.IsAvailable && ((!IsOwned(row) && IsEarned(row)) || User.newNoti.IsNew(eNewNotiType.ActorItem, row.Index));

    private void OnMoonpieceRefresh(BigInteger value) => m_infoContainer.Refresh();

    private void OnHeartRefresh(BigInteger value) => m_friendshipInfoContainer.Refresh();

    private void OnToggleClick(string toggleName)
    {
        // The tab's place in the row is the category: index 0 is the info tab and None, and index
        // 1 is Hair.
        var tab = (ePartsCategory)m_toggleContainer.IndexOf(toggleName);
        m_defaultViewObj.SetActive(tab == ePartsCategory.None);
        m_dressroomViewObj.SetActive(tab != ePartsCategory.None);
        // A click on the current tab does not rebuild the list, so the offer on show stays.
        if (tab == m_menuType)
        {
            return;
        }

        // Must be set before ListCostumes, which reads it through Listed.
        m_menuType = tab;
        if (tab != ePartsCategory.None)
        {
            ListCostumes();
        }
    }

    private void RefreshToggleNewNoti()
    {
        // Starts at Hair, since the info tab has no costumes to announce.
        for (var category = ePartsCategory.Hair; category <= ePartsCategory.Accessory; category++)
        {
            m_toggleContainer.SetNewNoti((int)category, CostumesOf(category).Any(HasNews));
        }
    }

    private void OnCharacterLevelUpgarde() => Actors.LevelUpgrade(success =>
    {
        if (success)
        {
            RefreshLevels();
        }
    });

    private void OnFriendshipLevelUpgrade() => Actors.FriendshipLevelUpgrade((success, lesson) =>
    {
        if (success)
        {
            RefreshLevels();
            Dialogs.CommuneUnlocked(lesson);
        }
    });

    /// <summary>Either level may have earned a costume.</summary>
    private void RefreshLevels()
    {
        m_budgetContainer.Refresh();
        m_infoContainer.Refresh();
        m_friendshipInfoContainer.Refresh();
        RefreshToggleNewNoti();
    }
}
