namespace Kerbside.Game.Events.Pickups;

/// <summary>A snowflake for the Christmas pass.</summary>
public sealed class SnowflakeController : DriftingPickup
{
    const float Punch = 0.1f;
    const float PunchSeconds = 0.2f;

    public required Sprite snowflakeSprite;

    public override void OnTriggerEnter(BoxCollider other)
    {
        Log.Info("trigger");
        base.OnTriggerEnter(other);
    }

    protected override void Collect(Vector3 screenPoint)
    {
        DataManager.Instance.eventChristmasData.snowFlake++;
        GameController.instance.ShowEffectSnowflakeFlying(snowflakeSprite, screenPoint, PunchButton);
    }

    static void PunchButton()
    {
        // A punch that began in the middle of another would leave the button swollen.
        var button = GameController.instance.gameUI.eventChristmasButton;
        button.KillTweens();
        button.LocalScale = Vector3.One;
        button.PunchScale(new Vector3(Punch), PunchSeconds);
    }
}
