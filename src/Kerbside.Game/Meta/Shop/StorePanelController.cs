/*
 * Runs the skin shop's popup, whose whole content is rebuilt by Refresh from the current tab, the
 * player's coins and the store's state. Opening it, switching tabs, choosing a skin and buying one
 * all go through Refresh. Choices made while it is open are remembered in didChangeSkin and
 * changedTabs; closing turns them into analytics events and a rebuild of the level with the new
 * skins.
 */
namespace Kerbside.Game.Meta.Shop;

/// <summary>The skin shop: three tabs of skins to wear, a random purchase and a video for coins.</summary>
public sealed partial class StorePanelController : PopupBaseController
{
    public required PopupSkinRewardController popupSkinRewardController;
    public required Label txtTitle;
    public required Label randomPriceText;
    public required Label coinText;
    public required Label watchAdsForGoldText;
    public required Template<StorePanelSkinPreviewCellController> skinPreviewCellController;
    public required Node cellMissionParent;
    public required Node cellRandomParent;
    public required Node cellSpecialParent;
    public required Node txtMissionGuide;
    public required Node txtSpecialGuide;
    public required Node adButtonCover;
    public required Label adRemainingCoolDown;
    public required IReadOnlyList<Node> tabImages;
    public int watchAdsForGoldReward = FreeCoinsVideo.Reward;

    readonly List<StorePanelSkinPreviewCellController> skinPreviewCells = [];
    /// <summary>
    /// Tabs where an owned skin was clicked since the shop opened. A random purchase does not add
    /// its tab.
    /// </summary>
    readonly HashSet<StoreTab> changedTabs = [];

    /// <summary>
    /// Index into both StoreTab.All and tabImages, so the two must share one order: 1 is smoke.
    /// Show does not reset it, so the shop reopens on the last tab.
    /// </summary>
    int currentTab;
    bool didChangeSkin;

    StoreTab Tab => StoreTab.All[currentTab];

    static int Level => DataManager.Instance.CurrentLevelId;

    public void Show()
    {
        Refresh();
        // Both records of changes start afresh with each opening, so closing reports and rebuilds
        // only for this visit.
        didChangeSkin = false;
        changedTabs.Clear();
        DataManager.Instance.didOpenSkinPanel = true;
        ReportScreen();
        Show(null);
    }

    public void OnTabClicked(int tabIndex)
    {
        currentTab = tabIndex;
        Refresh();
        ReportScreen();
    }

    public void CellOnClicked(int id)
    {
        // A locked skin cannot be worn, so its click is dropped before any sound or change.
        if (!StoreController.IsProductUnlocked(id))
        {
            return;
        }

        GameAudioController.PlayButtonAudio();
        StoreController.TryToSelectProduct(id);
        didChangeSkin = true;
        Refresh();
        changedTabs.Add(Tab);
    }

    public override void OnCloseClicked()
    {
        // Walks StoreTab.All rather than the set, so events go out in tab order, one per tab
        // however many skins were tried there.
        foreach (var tab in StoreTab.All.Where(changedTabs.Contains))
        {
            ApplicationController.Instance.LogEvent(tab.BackEvent, new()
            {
                ["level"] = Level,
                ["skin"] = StoreController.GetSelectedProductSkinID(tab.Kind),
            });
        }

        // The base class plays the click, so that a press is heard once.
        if (didChangeSkin)
        {
            // Run by the application controller rather than by this panel, which is closing and
            // may have to wait for a finished game.
            ApplicationController.Instance.Run(RebuildBoard());
        }

        base.OnCloseClicked();
    }

    public void Refresh()
    {
        for (var i = 0; i < tabImages.Count; i++)
        {
            tabImages[i].Active = i == currentTab;
        }

        txtTitle.Term = Tab.TitleTerm;

        // The old cells go last, so that the list does not shrink and lose its scroll position.
        var oldCells = skinPreviewCells.ToList();
        skinPreviewCells.Clear();
        // The lookup keeps the database's order within each group and yields an empty sequence for
        // a missing one, so a tab without special skins needs no check here.
        var groups = Tab.Listed.ToLookup(GroupOf);
        Array.ForEach([cellMissionParent, cellRandomParent, cellSpecialParent], group => AddCells(group, groups[group]));
        oldCells.ForEach(cell => cell.Node.Destroy());
        txtMissionGuide.Active = groups.Contains(cellMissionParent);
        txtSpecialGuide.Active = groups.Contains(cellSpecialParent);

        coinText.Text = Terms.Number(DataManager.Instance.coin);
        randomPriceText.Text = Terms.Number(StoreController.GetCurrentSkinPrice(Tab.Kind));
        watchAdsForGoldText.Text = Terms.Number(watchAdsForGoldReward);
    }

    static IEnumerable<Wait> RebuildBoard()
    {
        // The last car may have left behind the shop, and loading the level again would throw that win away.
        while (GameController.instance.isGameEnded)
        {
            yield return Wait.NextFrame;
        }

        // The level is loaded last, once the pools, the scenery and the obstacle list have been
        // reset for the new selection.
        LevelPoolHandler.ResetMovableSkinPools(false);
        GameController.instance.GetNewEvironmentInStore();
        LevelController.ResetEnvironment();
        LevelObjectsSpawner.Obstacles.Clear();
        LevelPoolHandler.ResetObstaclesSkinPools(false);
        GameController.instance.LoadLevel(true);
    }

    /// <summary>
    /// The special case is tested first, so a special product built from pieces is listed with the
    /// special ones.
    /// </summary>
    Node GroupOf(StoreProduct product) => product switch
    {
        { isSpecial: true } => cellSpecialParent,
        { IsBuiltFromPieces: true } => cellMissionParent,
        _ => cellRandomParent,
    };

    void AddCells(Node group, IEnumerable<StoreProduct> products)
    {
        foreach (var product in products)
        {
            var cell = group.Instantiate(skinPreviewCellController);
            cell.SetData(product.id, Tab.Kind);
            cell.onClicked = CellOnClicked;
            skinPreviewCells.Add(cell);
        }
    }

    void ReportScreen() =>
        ApplicationController.Instance.LogEvent(Tab.ScreenEvent, new() { ["level"] = Level, ["quantity"] = Tab.OwnedCount });
}
