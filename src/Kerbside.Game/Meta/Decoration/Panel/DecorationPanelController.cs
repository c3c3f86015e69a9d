/*
 * Ties the decoration screen together around page, the index through which Room reads the fixed
 * description and SavedRoom the player's progress. Show picks a room and calls Refresh, which
 * redraws the labels, the furniture, the slot cells and the pets from those two. Arrows and swipes
 * go through TurnPage, which changes page at once but refreshes only when the old room has slid
 * away. OnCreate must run before these, since it records the resting positions that the slides
 * return to.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

/// <summary>The decoration screen: one room at a time, with its furniture, its pets and the idle income.</summary>
public sealed partial class DecorationPanelController : PopupBaseController
{
    const float PageSlideSeconds = 0.25f;
    const float PageSlideDistance = 10;
    const float ButtonsReturnDelay = 0.6f;

    public required Node decorateParent;
    public required Camera camera;
    public required SwipeDetection swipeDetection;
    public required PopupBeeHiveController popupBeeHiveController;
    public required DecorationPopupConfirmBuy popupConfirmBuy;
    public required Button btnArrowLeft;
    public required Button btnArrowRight;
    public required Label txtTotalMoney;
    public required Label txtRoomName;
    public required Node reddotOnButtonPet;
    public required Node roomNotUnlocked;
    public required Node roomUnlocked;
    public required Node roomContainer;
    public required Slider sliderRoomProgress;
    public required Label txtRoomProgress;

    int _page;
    /// <summary>
    /// Counted by RefreshCommonUi, and only for an unlocked room.
    /// </summary>
    int countItemPurchased;
    Vector3 originalRoomContainerPosition;

    /// <summary>The room on show. It is saved too, because the pet collection reads it.</summary>
    public int page
    {
        get => _page;
        set => Progress.currentSelectedPage = _page = value;
    }

    protected override Action BackKeyAction => OnButtonBackClicked;

    static DataManager Save => DataManager.Instance;

    static DecorationData Progress => Save.decorationData;

    static IReadOnlyList<DecorationRoomInfo> Rooms => GameInformation.Instance.decorationInfo.roomInfos;

    DecorationRoomInfo Room => Rooms[page];

    DecorationRoomData SavedRoom => Progress.roomDatas[page];

    IEnumerable<int> SlotIndices => Enumerable.Range(0, Room.roomSlotInfos.Count);

    public void Show()
    {
        Show(null);
        // Searches backwards from the last known room, so the furthest unlocked one is shown: with
        // rooms 0 and 1 of three unlocked, page is 1. If none is unlocked the search gives -1,
        // which becomes 0.
        page = Math.Max(0, Progress.roomDatas.FindLastIndex(Rooms.Count - 1, room => room.isUnlocked));
        Refresh();
        ShowDefaultBottom();
        // Logged after Refresh, which brings countItemPurchased up to date.
        ApplicationController.Instance.LogEvent("decoration_screen", new()
        {
            ["level"] = GameController.CurrentLevelId,
            ["coin"] = Save.coin,
            ["quantity"] = countItemPurchased,
            ["location"] = Room.Location,
        });
    }

    public void Refresh()
    {
        RefreshCommonUi();
        RefreshRoomObjects();
        RefreshSlotCells();
        // Pets stand on the room model, so they follow RefreshRoomObjects.
        RefreshPetObject();
    }

    public void RefreshCommonUi()
    {
        txtRoomName.Text = Room.RoomName;
        txtTotalMoney.Text = Terms.Number(Save.coin);
        btnArrowLeft.Active = page != 0;
        btnArrowRight.Active = page != Rooms.Count - 1;
        StartCountdownIncome();

        roomContainer.Active = roomUnlocked.Active = SavedRoom.isUnlocked;
        roomNotUnlocked.Active = !SavedRoom.isUnlocked;
        if (SavedRoom.isUnlocked)
        {
            countItemPurchased = SlotIndices.Count(IsPurchased);
            // The cast prevents integer division: 3 of 8 gives 0.375, not 0.
            sliderRoomProgress.Value = (float)countItemPurchased / Room.roomSlotInfos.Count;
            txtRoomProgress.Text = Terms.Format("UI/Progress X", countItemPurchased, Room.roomSlotInfos.Count);
        }

        reddotOnButtonPet.Active = Save.beeDatas.HasNewUnequippedBee;
    }

    public void OnArrowLeftClicked() => TurnPage(-1);

    public void OnArrowRightClicked() => TurnPage(1);

    public void OnPetBeeClicked()
    {
        SetAllItemButtonActive(false, 0);
        popupBeeHiveController.Show(OnHiveClosed, RefreshCommonUi, page);
    }

    public void OnButtonBackClicked()
    {
        // Goes back one level at a time: the item list first, then the slot list, then the whole
        // screen.
        if (IsOpen(itemContainer))
        {
            OnCloseItemListClicked();
        }
        else if (IsOpen(slotContainer))
        {
            OnCloseSlotListClicked();
        }
        else
        {
            OnCloseClicked();
        }
    }

    public override void OnCloseClicked()
    {
        onCloseClicked?.Invoke();
        GameAudioController.PlayButtonAudio();
        Hide(null, true);
        // The lists and the camera zoom are put back too, so the screen does not reopen with a
        // list in front.
        CloseLists();
    }

    protected override void OnCreate()
    {
        decorateParent.Active = true;
        StowContainers();
        // Must be read before the first page turn moves the container.
        originalRoomContainerPosition = roomContainer.Position;
        swipeDetection.OnSwipeLeft = () => OnSwiped(1);
        swipeDetection.OnSwipeRight = () => OnSwiped(-1);
    }

    /// <summary>
    /// A slot without a saved entry counts as unbought.
    /// </summary>
    bool IsPurchased(int slotIndex) => SavedRoom.roomSlotDatas.ElementAtOrDefault(slotIndex)?.isPurchased ?? false;

    void OnSwiped(int step)
    {
        // A stroke over an open list or the hive popup is not meant to turn the page.
        if (!IsOpen(slotContainer) && !IsOpen(itemContainer) && !popupBeeHiveController.Node.Active)
        {
            TurnPage(step);
        }
    }

    void TurnPage(int step)
    {
        // Adding Rooms.Count keeps the remainder from going negative: with three rooms, 0 - 1 + 3
        // gives page 2. The arrows are hidden at the ends, but a swipe wraps round.
        page = (page + step + Rooms.Count) % Rooms.Count;
        CloseLists();
        GameAudioController.PlayButtonAudio();

        // The old room's controls would act on the new room, which may be locked.
        SetAllItemButtonActive(false, 0);
        // This can only hide: controls for an unlocked room wait for Refresh, when its model
        // appears.
        roomUnlocked.Active &= SavedRoom.isUnlocked;

        // The room leaves the way the arrow that was pressed points, and a mirrored layout turns the arrows over.
        var across = btnArrowLeft.IsMirrored ? -1 : 1;
        var away = camera.Node.Rotation.Turn(Vector3.UnitX) * PageSlideDistance * -step * across;
        // A quick second turn replaces the first slide. The targets are reckoned from the original
        // position, so an interrupted slide causes no drift.
        roomContainer.KillTweens();
        // Unmirrored, step 1 sends the old room 10 units along the camera's negative X. The
        // contents are swapped there, and the new room starts 10 units on the other side and
        // slides to rest.
        roomContainer.TweenPosition(originalRoomContainerPosition + away, PageSlideSeconds).Eased(Ease.CubicIn).Then(() =>
        {
            Refresh();
            roomContainer.Position = originalRoomContainerPosition - away;
            roomContainer.TweenPosition(originalRoomContainerPosition, PageSlideSeconds).Eased(Ease.QuadOut);
        });
    }

    void OnHiveClosed()
    {
        RefreshCommonUi();
        // The equipped pets may have changed in the hive.
        RefreshPetObject();
        SetAllItemButtonActive(true, ButtonsReturnDelay);
    }
}
