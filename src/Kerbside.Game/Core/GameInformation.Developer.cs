namespace Kerbside.Game.Core;

// Conveniences for developers. Nothing in the player's game calls them.
public sealed partial class GameInformation
{
    const int FakeUserCount = 100;
    const int FirstNormalUser = 30;
    const int FirstGoodUser = 70;
    const int WinterSceneryId = 22;

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void GenerateFakeUserInfo()
    {
        var generated = Enumerable.Range(0, FakeUserCount).Select(index => new FakeUserInfo
        {
            rank = index switch
            {
                < FirstNormalUser => UserRank.Bad,
                < FirstGoodUser => UserRank.Normal,
                _ => UserRank.Good,
            },
            name = $"Driver{Rng.Range(100_000, 999_999)}",
            avatar = defaultAvatar,
            myIndex = index,
        });
        fakeUserInfos = [.. generated, .. fakeUserInfos.Skip(FakeUserCount)];
    }

    public void Random10Bees()
    {
        var pets = DataManager.Instance.beeDatas;
        for (var i = 0; i < 10; i++)
        {
            pets.AddBee(pets.GenerateNewBee(RandomOakRarityBaseOnWeight()));
        }
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestUnlockSkinNoel() => StoreController.UnlockProduct(WinterSceneryId);
}
