/*
 * Earns idle income from elapsed time, without a running timer. CalculateIncome pays the whole gap
 * at the pets and purchases in force when it is called.
 */
namespace Kerbside.Game.Meta.Decoration;

public sealed partial class DecorationData
{
    static DecorationInfo Catalogue => GameInformation.Instance.decorationInfo;

    /// <summary>Adds what has been earned since the last call, up to the cap.</summary>
    public void CalculateIncome()
    {
        var bonus = PetBonus.Equipped();
        var now = Clock.TrustedUtc;
        var cap = MaxIncome(bonus);
        // A clock that went back earns nothing rather than taking income away.
        var seconds = (float)Math.Max(0, (now - lastCalculateImcomeTime).TotalSeconds);
        // With a cap of 100 and a fill time of 28800 seconds, 2880 seconds add 10.
        currentIncome = MathF.Min(cap, currentIncome + seconds / FillTime(bonus) * cap);
        lastCalculateImcomeTime = now;
    }

    public int MaxIncome(PetBonus bonus)
    {
        var withoutPets = Catalogue.baseIncome + Catalogue.goldIncreasePerPurchasedItem * totalItemUserPurchased;
        return (int)((1 + bonus.CoinPercent / 100) * withoutPets);
    }

    public int SecondsUntilFull(PetBonus bonus)
    {
        var cap = MaxIncome(bonus);
        return cap > 0 ? (int)((cap - currentIncome) / cap * FillTime(bonus)) : 0;
    }

    /// <summary>
    /// At least one second, since CalculateIncome divides by it.
    /// </summary>
    static int FillTime(PetBonus bonus) => Math.Max(1, Catalogue.maxTimeToGetIncome - bonus.Seconds);
}
