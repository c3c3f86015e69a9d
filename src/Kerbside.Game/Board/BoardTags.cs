namespace Kerbside.Game.Board;

/// <summary>The node tags that cars and robots react to.</summary>
public static class BoardTags
{
    public const string Road = "Road";
    public const string RedirectingArrow = "RedirectingArrow";
    public const string Floor = "Floor";
}
