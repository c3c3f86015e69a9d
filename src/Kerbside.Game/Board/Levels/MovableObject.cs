namespace Kerbside.Game.Board.Levels;

/// <summary>The body shape that every car skin models.</summary>
public enum CarKind
{
    Saloon,
    Hatchback,
    Taxi,
    Estate,
    Pickup,
    Van,
    Lorry,
    Bus,
    Ambulance,
    Limousine,
}

/// <summary>A car type of the catalogue. Placements share these records.</summary>
public sealed partial class MovableObject
{
    public required string name { get; init; }

    /// <summary>The type's place in the catalogue, and in each skin's list of models.</summary>
    public int index { get; init; }

    /// <summary>Width across the car, and length along it.</summary>
    public required Point size { get; init; }

    public CarKind kind { get; init; }

    public bool isVIP { get; init; }

    public bool isAmbulance { get; init; }

    public string nameTerm => $"Cars/{kind}";

    /// <summary>Dormant: nothing reads it.</summary>
    public int Index => index;

    public Point Size => size;

    /// <summary>Dormant: nothing calls it.</summary>
    public Point GetActualSize() => size;

    public override string ToString() => name;
}
