namespace Kerbside.Game.Flow.Guides;

/// <summary>The levels that come with a scripted tutorial.</summary>
public sealed record TutorialDatabase(IReadOnlyList<TutorialInfo> tutorials)
{
    public TutorialInfo? GetTutorial(Level level) => tutorials.FirstOrDefault(tutorial => ReferenceEquals(tutorial.level, level));
}

/// <summary>The swipes that one level teaches, in order.</summary>
public sealed record TutorialInfo(Level level, IReadOnlyList<TutorialInfo.TutorialStep> steps)
{
    /// <summary>The way the finger moves on the screen.</summary>
    public enum SwipeDirection
    {
        Left,
        Top,
        Right,
        Down,
    }

    /// <summary>Dormant: nothing reads it.</summary>
    public int StepsCount => steps.Count;

    /// <summary>Dormant: nothing calls it.</summary>
    public TutorialStep GetStep(int index) => steps[index];

    /// <param name="carId">The car's index in the level's placements.</param>
    public sealed record TutorialStep(int carId, SwipeDirection direction);
}
