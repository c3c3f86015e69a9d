/*
 * Runs the star combo: AddComboFromCar pays for a car and extends the chain, and the bar's tween
 * is the timer that ends it. When the bar reaches zero, currentCombo returns to 0 and the next car
 * earns one star again.
 */
namespace Kerbside.Game.Flow;

// Stars: each car of an unbroken chain earns one more than the car before it.
public sealed partial class GameController
{
    const float ComboStarScale = 0.7f;
    const float ComboPopScale = 1.5f;
    const float ComboPopSeconds = 0.2f;
    const float ComboSettleSeconds = 0.4f;

    public required Label starText { get; init; }

    public required Label txtCombo { get; init; }

    public required Slider comboBar { get; init; }

    public int star { get; private set; }

    public int currentCombo { get; private set; }

    public void AddComboFromCar(MovableController movableController)
    {
        var earned = currentCombo + 1;
        // Runs before currentCombo changes, so the first car of a chain gets comboTimes[0] as its
        // countdown.
        ResetCountdownComboBar();
        // currentCombo is an index into comboTimes, so it is capped at the last entry. With five
        // entries it stops at 4, and each further car earns 5 stars.
        currentCombo = Math.Min(earned, GameInformation.Instance.comboTimes.Count - 1);
        Saved.missionData.AddValueToMission(MissionType.CollectStar, earned);
        gameUI.RefreshMissionRedDot();
        star += earned;
        var from = new Vector3(CameraController.MainCamera.WorldToScreen(movableController.Position), 0);
        Run(ShowEffectStarFlyingRoutine(earned, from, () => RefreshUI(animateMoveLeft: false), new Vector3(ComboStarScale), 0));
    }

    public void ResetCountdownComboBar()
    {
        // Without this, the previous countdown would still run out and break the chain that was
        // just extended.
        comboBar.KillTweens();
        comboBar.Value = 1;
        comboBar.TweenValue(0, GameInformation.Instance.comboTimes[currentCombo]).Eased(Ease.QuadOut).Then(() =>
        {
            currentCombo = 0;
            RefreshUI(animateMoveLeft: false);
        });
        // The labels are refreshed at the peak of the pop, before the text shrinks back.
        txtCombo.TweenScale(ComboPopScale, ComboPopSeconds).Eased(Ease.QuadOut).Then(() =>
        {
            RefreshUI(animateMoveLeft: false);
            txtCombo.TweenScale(1, ComboSettleSeconds).Eased(Ease.QuadOut);
        });
    }

    void ResetCombo()
    {
        comboBar.KillTweens();
        comboBar.Value = 0;
        currentCombo = 0;
    }
}
