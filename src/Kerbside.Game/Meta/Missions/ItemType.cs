namespace Kerbside.Game.Meta.Missions;

/// <summary>What a mission can pay.</summary>
public enum ItemType
{
    Gold,
    CarPiece,
}
