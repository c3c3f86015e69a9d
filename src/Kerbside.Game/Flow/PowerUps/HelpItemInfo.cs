namespace Kerbside.Game.Flow.PowerUps;

public enum HelpItemType
{
    DestroyCar,
    Hint,
}

/// <summary>How a power-up is shown to the player.</summary>
public sealed record HelpItemInfo(HelpItemType type, Sprite sprite, string nameTerm)
{
    public string name => Terms.Get(nameTerm);

    public static HelpItemInfo Of(HelpItemType type) => GameInformation.Instance.helpItemInfos.First(info => info.type == type);
}
