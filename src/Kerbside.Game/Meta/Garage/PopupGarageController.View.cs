/*
 * Draws the garage popup for the car on the current page. RefreshAll redraws it when the popup
 * opens or the page turns, while a claim or a purchase reruns just the pieces and the bottom
 * panel. The page, the missions and the saved cars are read afresh each time; what the view keeps
 * is the product last shown and the controller of its model. RefreshCarModel runs first, since
 * RefreshCarPieces hands its count to that model.
 */
namespace Kerbside.Game.Meta.Garage;

public sealed partial class PopupGarageController
{
    const float FadeSeconds = 0.3f;

    public required Node carPlaceHolder;
    public required ProgressBarController carPieceProgress;
    public required Widget panelMission;
    public required Node missionUnlockedContainer;
    public required Node missionNotUnlockedContainer;
    public required IReadOnlyList<MissionRowController> missionRowControllers;
    public required Widget panelButton;
    public required Label txtCoin;
    public required Label txtCarName;
    public required Button btnArrowLeft;
    public required Button btnArrowRight;
    public required Node redDotArrowRight;
    public required Button btnUse;
    public required Node btnUsed;
    public required Button btnUnlock;
    public required Label txtUnlockPrice;

    CarSkinInGarageController? carSkinInGarageController;
    CarSkinProduct? currentCarSkinProduct;

    public void RefreshAll()
    {
        RefreshCarModel();
        RefreshCarPieces();
        RefreshBottom(animated: false);
    }

    static void CrossFade(Widget shown, Widget hidden, bool animated)
    {
        // Earlier fades are killed first, so that a fade-out still running cannot switch off the
        // panel that is now to be shown.
        Tween.KillAll(shown);
        Tween.KillAll(hidden);
        shown.Active = true;
        shown.TweenAlpha(1, FadeSeconds);
        hidden.TweenAlpha(0, FadeSeconds).Then(() => hidden.Active = false);
        // Without animation the hidden panel goes off at once; with it, a visible panel stays on
        // until its fade ends.
        hidden.Active &= animated;
    }

    void RefreshCarModel()
    {
        if (currentCarSkinProduct == Car)
        {
            return;
        }

        currentCarSkinProduct = Car;
        txtCarName.Term = $"UI/{Car.productName}";
        carSkinInGarageController?.Node.Destroy();
        carSkinInGarageController = Car.carSkinInGarageController is { } model ? carPlaceHolder.Instantiate(model) : null;
    }

    void RefreshCarPieces()
    {
        // A car further on may have been won whole, as the daily challenge's prize.
        var pieces = IsFinished(Car) ? Car.numberOfPieces : page == PageInProgress ? ReceivedPieces : 0;
        carPieceProgress.SetData(pieces, Car.numberOfPieces);
        carSkinInGarageController?.Refresh(pieces);
        btnArrowLeft.Active = page > 0;
        btnArrowRight.Active = page < carSkinRequiredPieceProducts.Count - 1;
        txtCoin.Text = Terms.Number(DataManager.Instance.coin);
    }

    void RefreshBottom(bool animated)
    {
        if (IsFinished(Car))
        {
            CrossFade(panelButton, panelMission, animated);
            RefreshButtons();
        }
        else
        {
            CrossFade(panelMission, panelButton, animated);
            RefreshMissions();
        }

        // With four cars and page 2 in progress, the dot shows on pages 0 and 1. Once all are
        // finished, PageInProgress equals the count and the dot stays off.
        redDotArrowRight.Active = page < PageInProgress && PageInProgress < carSkinRequiredPieceProducts.Count;
    }

    void RefreshButtons()
    {
        var isOwned = Car.IsUnlocked();
        var isWorn = Car.id == StoreController.SelectedCharacterSkinId;
        // Exactly one of these three is active, whatever the state of the car.
        btnUnlock.Active = !isOwned;
        btnUse.Active = isOwned && !isWorn;
        btnUsed.Active = isOwned && isWorn;
        txtUnlockPrice.Text = Terms.Number(UnlockPrice);
    }

    void RefreshMissions()
    {
        missionUnlockedContainer.Active = page == PageInProgress;
        missionNotUnlockedContainer.Active = page != PageInProgress;
        foreach (var (index, row) in missionRowControllers.Index())
        {
            // A row beyond the last mission is hidden and given null, so it keeps no old mission
            // to claim.
            row.Node.Active = index < Missions.Count;
            row.SetData(Missions.ElementAtOrDefault(index));
            // Assigned, not added, so repeated refreshes never stack up handlers.
            row.onClaimClicked = OnMissionClaimClicked;
        }
    }
}
