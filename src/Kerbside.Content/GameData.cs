/*
 * Fills one GameInformation record from the catalogues, icons and tuning numbers and attaches it
 * to a node of its own. GameScene builds it first, passes its level database to the event screens
 * and the flow, and later adds the node to the scene.
 */
using Kerbside.Content.Decoration;
using Kerbside.Content.Events;
using Kerbside.Content.Events.Art;
using Kerbside.Content.Flow;
using Kerbside.Content.Pets;

namespace Kerbside.Content;

/// <summary>Gathers the designers' catalogues and tuning into the one record that the game reads.</summary>
public static class GameData
{
    const int SeasideSceneryId = 17;

    /// <summary>
    /// A null argument gives a new LevelDatabase, so callers should read levelDatabase from the
    /// result rather than reuse their own argument. Passing levels replaces that one field: the
    /// event and VIP lists below still come from LevelFolders.
    /// </summary>
    public static GameInformation Build(LevelDatabase? levels = null) => new Node("GameInformation").Attach(new GameInformation
    {
        levelDatabase = levels ?? new LevelDatabase(),
        comboTimes = [5, 4, 3, 3, 2],
        chestStarCounts = [60, 150, 250, 350, 450, 550],
        environmentIdAtRewardBox2 = SeasideSceneryId,

        coinSprite = Icons.Coin,
        hintSprite = Icons.Bulb,
        destroyCarSprite = Icons.Magnet,
        helpItemInfos = PowerUps.Items,
        missionInfos = MissionCatalogue.Missions(),
        itemInfos = MissionCatalogue.Items(),

        decorationInfo = DecorationCatalogue.Create(),
        whiteItemMaterial = DecorationCatalogue.WhiteItem,
        whiteItemMaterialForWallAndFloor = DecorationCatalogue.WhiteWallAndFloor,
        beeInfos = PetCatalogue.Species(),
        rankInfos = PetCatalogue.Ranks(),

        eventlevels1 = LevelFolders.Halloween1.Levels,
        eventlevels2 = LevelFolders.Halloween2.Levels,
        eventlevels3 = LevelFolders.Halloween3.Levels,
        eventCarVipLevels1 = LevelFolders.Vip1.Levels,
        eventCarVipLevels2 = LevelFolders.Vip2.Levels,
        eventChristmasNormalRewardInfos = PassRewards.Normal,
        eventChristmasPremiumRewardInfos = PassRewards.Premium,
        dailyChallengeDayLevelDatas = DailyTable.Days,
        fakeUserInfos = Rivals.All,
        defaultAvatar = Avatars.Player,
    });
}
