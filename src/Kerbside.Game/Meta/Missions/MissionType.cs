/*
 * Member names form part of text terms, so renaming one changes its lookup.
 */
namespace Kerbside.Game.Meta.Missions;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    ClearNormal,
    ClearChallenge,
    CollectStar,
    FreeCar,
    FreeLongCar,
    BumbCar,
    BumbObstacle,
}
