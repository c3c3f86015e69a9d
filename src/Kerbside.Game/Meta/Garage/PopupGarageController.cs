/*
 * Runs the garage popup: which car it opens on, turning pages, claiming missions, and buying or
 * wearing a finished car. A claimed mission counts as one piece of the car in progress; when the
 * last piece is in, FinishClaim records the car as collected and renews the missions, and the
 * player can then buy it with coins. While a claim plays, canvasGroup is not interactable, and
 * OnCloseClicked and OnDisable read that flag to tell that a claim is still open.
 */
namespace Kerbside.Game.Meta.Garage;

/// <summary>
/// The garage, where missions earn the pieces of a car. Dormant: the main screen hides the button that opens it.
/// </summary>
public sealed partial class PopupGarageController : PopupBaseController
{
    public required Widget canvasGroup;
    public required Node firework;

    /// <summary>
    /// Filled at the first successful Show and kept in catalogue order; page is an index into it.
    /// </summary>
    readonly List<CarSkinProduct> carSkinRequiredPieceProducts = [];

    bool didClickUse;
    int page;

    /// <summary>
    /// Ids of cars whose pieces are complete but which are not yet bought: FinishClaim adds an id
    /// and the purchase removes it.
    /// </summary>
    static List<int> Collected => StoreController.savedData.collectedAllPiecesProduct;

    static List<MissionDataItem> Missions => DataManager.Instance.missionData.missions ?? [];

    static int ReceivedPieces => Missions.Count(mission => mission.isReceived);

    CarSkinProduct Car => carSkinRequiredPieceProducts[page];

    /// <summary>The page of the car being built; past the last page when every car is finished.</summary>
    int PageInProgress => carSkinRequiredPieceProducts.TakeWhile(IsFinished).Count();

    int UnlockPrice
    {
        get
        {
            var prices = GameInformation.Instance.skinPieceUnlockPrices;
            // The price rises with each piece-built car owned and stays at the last entry: with
            // three prices and five cars owned, the index is min(5, 2) = 2.
            return prices[Math.Min(carSkinRequiredPieceProducts.Count(car => car.IsUnlocked()), prices.Count - 1)];
        }
    }

    public void Show()
    {
        if (carSkinRequiredPieceProducts.Count == 0)
        {
            carSkinRequiredPieceProducts.AddRange(
                StoreController.Database.products.OfType<CarSkinProduct>().Where(car => car.IsBuiltFromPieces));
        }

        if (carSkinRequiredPieceProducts.Count == 0)
        {
            Log.Error("The garage cannot open: no car is built from pieces.");
            return;
        }

        Show(null);
        didClickUse = false;
        // Opens on the first car not owned, or on the page last shown if all are owned. If that is
        // page 0, the first car not yet collected is preferred: with car 0 collected but unbought
        // and car 1 still in progress, page 1 opens.
        page = FirstPage(car => !car.IsUnlocked()) ?? page;
        if (page == 0)
        {
            page = FirstPage(car => !Collected.Contains(car.id)) ?? 0;
        }

        RefreshAll();
    }

    public void OnArrowRightClicked() => TurnPage(1);

    public void OnArrowLeftClicked() => TurnPage(-1);

    public void OnMissionClaimClicked(MissionRowController rowController)
    {
        if (rowController.missionDataItem is { } mission)
        {
            Run(Claim(mission));
        }
    }

    public void OnButtonUnlockClicked()
    {
        // Read once before the purchase, because unlocking the car raises the count that
        // UnlockPrice is worked out from.
        var price = UnlockPrice;
        if (DataManager.Instance.coin < price)
        {
            DecorationNotEnoughMoney.Instance.Show(RefreshCarPieces, "");
            return;
        }

        DataManager.Instance.coin -= price;
        Collected.Remove(Car.id);
        RecordAndShop.SaveWithUnlocks(Car.id);
        RefreshCarPieces();
        RefreshBottom(animated: false);
    }

    public void OnButtonUseClicked()
    {
        didClickUse = true;
        GameAudioController.PlayButtonAudio();
        if (Car.id != StoreController.SelectedCharacterSkinId)
        {
            // The selection changes before the pools are reset and the level reloaded, so that
            // both work with the new skin.
            StoreController.savedData.notSelectedProductIds.Remove(Car.id);
            StoreController.TryToSelectProduct(Car.id);
            LevelPoolHandler.ResetMovableSkinPools(false);
            if (!GameController.instance.isGameEnded)
            {
                GameController.instance.LoadLevel(true);
            }
        }

        OnCloseClicked();
    }

    /// <summary>The close button. The back key takes the plain close of every popup, which reports nothing.</summary>
    public new void OnCloseClicked()
    {
        // A claim is still playing, so the click is ignored.
        if (!canvasGroup.Interactable)
        {
            return;
        }

        base.OnCloseClicked();
        firework.Active = false;
        var isNormal = GameController.gameMode == GameMode.NormalLevel;
        ApplicationController.Instance.LogEvent("build_car_screen", new()
        {
            ["option"] = didClickUse ? "select_skin" : "continue",
            ["level"] = isNormal ? GameController.CurrentLevelId : GameController.currentChallengeId,
            ["mode"] = isNormal ? "normal" : "challenge",
        });
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // The back key can close the popup in the middle of a claim, which ends its routine.
        if (!canvasGroup.Interactable)
        {
            FinishClaim();
        }
    }

    static bool IsFinished(CarSkinProduct car) => car.IsUnlocked() || Collected.Contains(car.id);

    int? FirstPage(Predicate<CarSkinProduct> match) =>
        carSkinRequiredPieceProducts.FindIndex(match) is >= 0 and var at ? at : null;

    void TurnPage(int step)
    {
        // Adding the count keeps the left operand from going negative: from page 0 of 4, a step of
        // -1 gives (0 - 1 + 4) % 4 = 3.
        page = (page + step + carSkinRequiredPieceProducts.Count) % carSkinRequiredPieceProducts.Count;
        RefreshAll();
    }

    IEnumerable<Wait> Claim(MissionDataItem mission)
    {
        canvasGroup.Interactable = false;
        // Marked before the refresh and the tween, so that the claim button goes away and
        // ReceivedPieces already includes this piece.
        mission.isReceived = true;
        RefreshBottom(animated: false);
        // Switching it off first makes the effect start again even if an earlier claim left it on.
        firework.Active = false;
        firework.Active = true;
        GameAudioController.PlayFireWorkAudio();
        carSkinInGarageController?.ShowEffectPieceUnlocked(ReceivedPieces);
        yield return Wait.For(carPieceProgress.TweenValue(ReceivedPieces));

        RefreshCarPieces();
        FinishClaim();
        // Must follow FinishClaim: only then does a completed car count as finished, so that the
        // missions fade over to the buttons.
        RefreshBottom(animated: true);
    }

    void FinishClaim()
    {
        // The car is written down as collected before the missions that earned it are cleared from the record, so that a
        // game stopped in between loses neither.
        if (ReceivedPieces >= Car.numberOfPieces)
        {
            Collected.Add(Car.id);
            StoreController.instance.Save();
            DataManager.Instance.missionData.CheckAndGenerateMissions();
            DataManager.Save();
        }

        // Set last, as it marks the claim as closed; a later OnDisable then does not finish it a
        // second time.
        canvasGroup.Interactable = true;
    }
}
