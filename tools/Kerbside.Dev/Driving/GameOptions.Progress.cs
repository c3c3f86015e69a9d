namespace Kerbside.Dev.Driving;

public sealed partial record GameOptions
{
    /// <summary>The level lists, where they are not the shipped ones.</summary>
    public LevelDatabase? Levels { get; init; }

    /// <summary>Edits the save record of the first launch, before the game starts from it.</summary>
    public Action<DataManager>? Save { get; init; }

    /// <summary>True leaves today's gift unclaimed, so that its popup opens over the start screen.</summary>
    public bool GiftIsDue { get; init; }

    public GameOptions WithLevels(params Level[] normal) =>
        this with { Levels = (Levels ?? new()) with { levels = normal, levels1 = normal, levels2 = normal } };

    /// <summary>Starts at a normal level, counted from 0.</summary>
    public GameOptions AtLevel(int index) => Saving(saved => saved.CurrentLevelId = saved.ActualLevelId = index);

    /// <summary>Adds one more edit to <see cref="Save"/>.</summary>
    public GameOptions Saving(Action<DataManager> edit) => this with { Save = Save + edit };

    internal void EditSave(DataManager saved)
    {
        if (!GiftIsDue)
        {
            saved.lastReceivePremiumRewardDate = StoredDate.Pack(Clock.Today);
        }

        Save?.Invoke(saved);
    }
}
