namespace Kerbside.Dev.Driving;

public partial class GameDriver
{
    /// <summary>Launches the game again with this scenery owned and selected.</summary>
    public void WearScenery(int id)
    {
        World.MakeCurrent();
        StoreController.UnlockProduct(id);
        StoreController.TryToSelectProduct(id);
        Restart();
    }
}
