namespace Kerbside.Dev.Driving;

public partial class GameDriver
{
    /// <summary>Opens the garage, which no button of the player's game does.</summary>
    public void OpenGarage()
    {
        World.Locate<PopupGarageController>().Show();
        RunFor(0.5);
    }
}
