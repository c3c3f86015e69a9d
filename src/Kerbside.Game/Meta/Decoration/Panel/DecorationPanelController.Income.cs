/*
 * Refreshes the income once a second until it is full, and pays it out on a claim. The countdown
 * routine has DecorationData bring the income up to date, shows the figures, and ends by lighting
 * the red dot. It has to be started again through StartCountdownIncome to count once more.
 */
namespace Kerbside.Game.Meta.Decoration.Panel;

// The idle income: its countdown, and claiming it.
public sealed partial class DecorationPanelController
{
    const float ScrambleSeconds = 1;
    const int ScrambleSteps = 12;
    const string ScrambleWheel = "0741852963";
    const int Minute = 60;
    const int Hour = 3600;

    public required Label txtTotalIncome;
    public required Label txtMaxIncome;
    public required Label txtIncome;
    public required Label txtIncomeCountdown;
    public required Button btnClaim;
    public required Node reddotOnButtonClaim;

    Routine? countdownIncomeRoutine;
    int? shownMaxIncome;

    public void StartCountdownIncome()
    {
        // Stopped first, so that two countdowns never write to the same labels.
        countdownIncomeRoutine?.Stop();
        countdownIncomeRoutine = Run(CountdownIncomeRoutine());
    }

    public void RefreshTextIncome(int income, int timeLeft, int maxIncome)
    {
        // The countdown comes here each second, so the digits spin only for a new maximum, the
        // first one included.
        if (shownMaxIncome != maxIncome)
        {
            shownMaxIncome = maxIncome;
            Scramble(txtTotalIncome, Terms.Number(maxIncome));
        }

        txtMaxIncome.Text = Terms.Format("UI/Progress X", income, maxIncome);
        txtIncome.Text = Terms.Number(income);
        // 3661 seconds show as 01:01:01, and 125 as 02:05.
        txtIncomeCountdown.Text =
            (timeLeft >= Hour ? $"{timeLeft / Hour:00}:" : "") + $"{timeLeft % Hour / Minute:00}:{timeLeft % Minute:00}";
    }

    public void OnClaimClicked()
    {
        // Only whole coins are paid; the fraction is lost when the income is set to zero below.
        var coins = (int)Progress.currentIncome;
        ShowEffectCoinFlying(coins, btnClaim.Position, RefreshCommonUi);
        if (coins > 0)
        {
            ApplicationController.Instance.LogEvent("gold_earned", new()
            {
                ["quantity"] = Progress.currentIncome,
                ["location"] = "decoration_claim",
                ["level"] = Save.CurrentLevelId,
            });
        }

        Save.coin += coins;
        Progress.currentIncome = 0;
        GameAudioController.PlayFinalCoinCollect(1);
        GameAudioController.PlayButtonAudio();
    }

    /// <summary>Spins the digits, which settle from left to right; the separators between them stand still.</summary>
    static void Scramble(Label label, string number)
    {
        // A spin still under way would keep writing the old number.
        label.KillTweens();
        // In "1,250" the separator counts as a place, so the 1 settles at a fifth of the time and
        // the 0 at the very end.
        Tween.Over(label, ScrambleSeconds, t => label.Text = string.Concat(number.Select((digit, place) =>
            place + 1 <= t * number.Length || !char.IsAsciiDigit(digit)
                ? digit
                : Spinning(place, step: (int)(t * ScrambleSteps)))));

        // Squared places lie an odd number of steps from their neighbours, so two spinning digits
        // side by side always differ. Place 2 at step 3 reads index 7, a 9.
        static char Spinning(int place, int step) => ScrambleWheel[(step + place * place) % ScrambleWheel.Length];
    }

    IEnumerable<Wait> CountdownIncomeRoutine()
    {
        reddotOnButtonClaim.Active = false;
        // Read once per run, so the maximum and time shown follow a change of pets only after a
        // restart.
        var bonus = PetBonus.Equipped();
        while (true)
        {
            Progress.CalculateIncome();
            var timeLeft = Progress.SecondsUntilFull(bonus);
            RefreshTextIncome((int)Progress.currentIncome, Math.Max(0, timeLeft), Progress.MaxIncome(bonus));
            // The time left is cut to whole seconds, so the last part of a second counts as full,
            // and so does a maximum of zero.
            if (timeLeft < 1)
            {
                reddotOnButtonClaim.Active = true;
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }
}
