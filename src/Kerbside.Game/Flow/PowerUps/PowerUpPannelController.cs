namespace Kerbside.Game.Flow.PowerUps;

/// <summary>The hint button and the destroy-car button.</summary>
public sealed class PowerUpPannelController : Component
{
    const float UntilAnswered = 100000;

    (int Hints, int Magnets)? shownStock;

    public required Node selectCarToDestroyPanel { get; init; }

    public required UITouchHandler uITouchHandler { get; init; }

    public required Button btnHint { get; init; }

    public required Label txtHintItemCount { get; init; }

    public required Node hintIconPlus { get; init; }

    public required Button btnDestroyCar { get; init; }

    public required Label txtDestroyCarItemCount { get; init; }

    public required Node destroyCarIconPlus { get; init; }

    public bool isUsingDestroyCar { get; private set; }

    static DataManager Saved => DataManager.Instance;

    /// <summary>
    /// Starts the search, which switches board input off. The hint is spent only when one is found. While the last cars
    /// drive, whether still in the car park or out on the road, there is nothing left to hint at, and the button does nothing.
    /// </summary>
    public void OnClickItemHint()
    {
        if (!LevelObjectsSpawner.Movables.Exists(HintSolver.IsStill) || GameController.instance.isGameEnded
            || Solver2.Instance.IsSearching)
        {
            return;
        }

        if (Saved.hintItemCount <= 0)
        {
            OfferVideo(HelpItemType.Hint);
            return;
        }

        ToastGamePlayController.Instance.ShowToast(Terms.Get("UI/I'm thinking"), UntilAnswered, showToastBackground: false);
        Solver2.Instance.Solve();
        GameController.instance.ResetCountdownComboBar();
        LogUse("hint_used");
    }

    /// <summary>Spends the item at once, and waits for the player to pick a car.</summary>
    public void OnClickItemDestroyCar()
    {
        if (isUsingDestroyCar || LevelObjectsSpawner.IsMovablesEmpty)
        {
            return;
        }

        if (Saved.destroyCarItemCount <= 0)
        {
            OfferVideo(HelpItemType.DestroyCar);
            return;
        }

        SetSelecting(true);
        Saved.destroyCarItemCount--;
        GameController.instance.destroyCarUsed++;
        LevelObjectsSpawner.Movables.FindAll(car => !car.isVipCar).ForEach(car => car.EnableOutline());
        LogUse("destroycar_used");
    }

    public void UserDestroyedCar()
    {
        SetSelecting(false);
        GameController.instance.ResetCountdownComboBar();
        LevelObjectsSpawner.Movables.ForEach(car => car.DisableOutline());
    }

    protected override void OnStart() => uITouchHandler.actionClickDestroyCar = UserDestroyedCar;

    protected override void OnUpdate()
    {
        var stock = (Hints: Saved.hintItemCount, Magnets: Saved.destroyCarItemCount);
        if (stock != shownStock)
        {
            shownStock = stock;
            (txtHintItemCount.Text, hintIconPlus.Active) = (Terms.Format("UI/Count X", stock.Hints), stock.Hints == 0);
            (txtDestroyCarItemCount.Text, destroyCarIconPlus.Active) = (Terms.Format("UI/Count X", stock.Magnets), stock.Magnets == 0);
        }
    }

    static void OfferVideo(HelpItemType type) =>
        GameController.instance.popupWatchVideoForRewardController.Show(quantity: 1, type);

    static void LogUse(string eventName) => ApplicationController.Instance.LogEvent(eventName, new()
    {
        ["location"] = GameController.gameMode == GameMode.NormalLevel ? "normal" : "challenge",
        ["level"] = GameController.LevelNumber,
    });

    void SetSelecting(bool isSelecting) =>
        isUsingDestroyCar = selectCarToDestroyPanel.Active = uITouchHandler.isInSelectMode = isSelecting;
}
