/*
 * Claims pass rewards and pays them out. The two click handlers differ only in the reward and the
 * list of claim flags they hand to Claim, which marks the row, grants the reward, sees that it is
 * saved and redraws the panel. Grant picks the payout by type, and EventPrizes changes the coin,
 * hint, car and pet holdings and does the reporting.
 */
namespace Kerbside.Game.Events.Pass;

public sealed partial class ChristmasEventPanelController
{
    readonly EventPrizes prizes = new("battle_pass");

    public void OnNormalRowClick(ChristmasEventPanelRowController row) =>
        Claim(row.normalRewardInfo, Record.normalHasEarned, row.index);

    public void OnPremiumRowClick(ChristmasEventPanelRowController row) => GetRewardPremiumRow(row);

    public void GetRewardPremiumRow(ChristmasEventPanelRowController row) =>
        Claim(row.premiumRewardInfo, Record.premiumHasEarned, row.index);

    /// <summary>The claim is saved at once with what it pays, so that closing the game can neither lose it nor offer it again.</summary>
    void Claim(EventRewardInfo? reward, List<bool> claimed, int row)
    {
        if (reward is not null)
        {
            // Marked before the grant, because a skin is saved inside Grant and that save must
            // already include the claim.
            claimed[row] = true;
            Grant(reward);
            // Grant has already saved a skin through SaveWithUnlocks.
            if (reward.type != EventRewardType.Skin)
            {
                DataManager.Save();
            }

            RefreshUI();
        }
    }

    /// <summary>
    /// Needs the claim flag set beforehand. A reward of type None matches no case and pays nothing.
    /// </summary>
    void Grant(EventRewardInfo reward)
    {
        switch (reward.type)
        {
            case EventRewardType.Coin:
                GrantAmount(reward, prizes.GiveCoins);
                break;
            case EventRewardType.Hint:
                GrantAmount(reward, prizes.GiveHints);
                break;
            case EventRewardType.DestroyCar:
                GrantAmount(reward, prizes.GiveDestroyCars);
                break;
            case EventRewardType.Pet:
                prizes.GivePet(reward.petInfoId);
                break;
            case EventRewardType.Skin:
                RecordAndShop.SaveWithUnlocks(reward.skinId);
                popupSkinRewardController.Show(StoreController.GetProduct(reward.skinId), showEffectIconFly: false);
                prizes.ReportNamed(reward.customNameTerm);
                break;
            case EventRewardType.Decoration:
                // Room and slot are positions in the player's saved lists, and the item id is
                // added to that slot's unlocked items.
                var room = DataManager.Instance.decorationData.roomDatas[reward.roomIndex];
                room.roomSlotDatas[reward.slotIndex].unlockedHiddenItems.Add(reward.itemId);
                PopupRewardController1.Instance.Show(reward.GetDecorationItemInfo()!, Terms.Get("UI/Ok"));
                prizes.ReportNamed(reward.customNameTerm);
                break;
        }
    }

    /// <summary>
    /// Shares one popup among the three countable rewards, with the payout passed in as a method. A
    /// coin reward of 50 adds 50 coins, reports them, then shows the amount.
    /// </summary>
    static void GrantAmount(EventRewardInfo reward, Action<int> give)
    {
        give(reward.amount);
        PopupRewardController1.Instance.Show(
            reward.GetSprite()!, Terms.Number(reward.amount), Terms.Get("UI/Ok"), reward.type);
    }
}
