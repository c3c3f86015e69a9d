namespace Kerbside.Game.Events;

/// <summary>Gives the player what an event pays out, and reports it under that event's name.</summary>
sealed class EventPrizes(string location)
{
    static DataManager Data => DataManager.Instance;

    public static PetInfo Species(int petId) => GameInformation.Instance.beeInfos.beeInfos.First(pet => pet.petId == petId);

    public void GiveCoins(int quantity)
    {
        Data.coin += quantity;
        ReportEarned("gold", quantity);
    }

    public void GiveHints(int quantity)
    {
        Data.hintItemCount += quantity;
        ReportEarned("hint", quantity);
    }

    public void GiveDestroyCars(int quantity)
    {
        Data.destroyCarItemCount += quantity;
        ReportEarned("destroy_car", quantity);
    }

    /// <summary>Adds a pet of the species, of a rarity drawn now, and shows its card.</summary>
    public void GivePet(int petId)
    {
        var pet = Data.beeDatas.GenerateNewBee(GameInformation.Instance.RandomOakRarityBaseOnWeight(), petId);
        Data.beeDatas.AddBee(pet);
        PopupRewardController1.Instance.Show(pet, Terms.Get("UI/Ok"));
        ReportNamed(Species(petId).petNameTerm);
    }

    /// <summary>Reports one thing by its name term, less the term's category.</summary>
    public void ReportNamed(string term) => Report(term[(term.IndexOf('/') + 1)..], quantity: 1);

    public void Report(string rewardName, int quantity) => ApplicationController.Instance.LogEvent("get_reward", new()
    {
        ["level"] = Data.CurrentLevelId,
        ["location"] = location,
        ["reward_name"] = rewardName,
        ["quantity"] = quantity,
    });

    void ReportEarned(string currency, int quantity)
    {
        Report(currency, quantity);
        ApplicationController.Instance.LogEvent($"{currency}_earned", new()
        {
            ["quantity"] = quantity,
            ["location"] = location,
            ["level"] = Data.CurrentLevelId,
        });
    }
}
