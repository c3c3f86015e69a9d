namespace Kerbside.Game.Board.Cars;

public enum FinishStage
{
    WAITING,
    MOVING_IN_PARKING,
    ROTATING,
    FINISHING,
}

/// <summary>How far a car has come on its way out: the stage, where that stage began, and where its road ends.</summary>
public record struct FinishSnap(FinishStage stage, Vector3 position, Vector3 euler, Vector3 finishPosition)
{
    public void Save(FinishStage stage, Vector3 position, Vector3 euler) =>
        (this.stage, this.position, this.euler) = (stage, position, euler);
}
