namespace Kerbside.Dev.Monkeys;

/// <summary>How one seed went.</summary>
/// <param name="Places">Every screen and mode that the game has, the dormant ones too.</param>
sealed record MonkeyReport(
    int Seed, int Minutes, string Start, int Wins, IReadOnlySet<string> Reached, IReadOnlyList<string> Places, string? Failure)
{
    public override string ToString() => Failure is null
        ? $"Seed {Seed} held from a {Start} save: {Wins} levels won, {Reached.Count} screens and modes reached."
        : $"Seed {Seed} FAILED from a {Start} save. {Failure}\nReplay it with: ./dev monkey --seed {Seed} --minutes {Minutes}";
}
