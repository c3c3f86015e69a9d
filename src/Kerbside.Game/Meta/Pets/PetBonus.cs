namespace Kerbside.Game.Meta.Pets;

/// <summary>What pets do for the idle income: a higher cap, and a shorter time to fill it.</summary>
public readonly record struct PetBonus(float CoinPercent, int Seconds)
{
    /// <summary>The sum over the pets in all the rooms.</summary>
    public static PetBonus Equipped()
    {
        var pets = DataManager.Instance.beeDatas;
        var sum = default(PetBonus);
        foreach (var room in pets.Rooms)
        {
            for (var place = 0; place < DecorationRoomInfo.PetPlaces; place++)
            {
                if (pets.Find(room[place]) is { } pet)
                {
                    sum = new PetBonus(sum.CoinPercent + pet.coinBonusPercent, sum.Seconds + pet.timeMinus);
                }
            }
        }

        return sum;
    }
}
