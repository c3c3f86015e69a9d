namespace Kerbside.Game.Meta.Pets;

/// <summary>How rare a pet is, best first. Saved as its number.</summary>
public enum RandomOakRarity
{
    S,
    A,
    B,
    C,
    D,
    E,
    F,
}
