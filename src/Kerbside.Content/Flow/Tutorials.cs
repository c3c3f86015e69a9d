using SwipeDirection = Kerbside.Game.Flow.Guides.TutorialInfo.SwipeDirection;

namespace Kerbside.Content.Flow;

/// <summary>The scripted tutorials: each leads the player through the first swipes of its level's solution.</summary>
static class Tutorials
{
    /// <summary>Driving out, reversing, and the first shunt.</summary>
    static readonly (int Level, int Swipes)[] Lessons = [(0, int.MaxValue), (1, int.MaxValue), (4, 2)];

    public static TutorialController Build()
    {
        // It follows a car on the board, which is not mirrored.
        var hand = Markers.HandPicture(side: 200).At(Anchor.BottomLeft);
        (hand.Alpha, hand.KeepsSides) = (0, true);
        var canvas = new Canvas("Tutorial", CanvasOrder.Tutorials).Hidden().With(hand.Named("TutorialHand"));
        var arrow = Markers.TutorialArrow();
        return new Node("Tutorials").With(canvas, arrow).Attach(new TutorialController
        {
            database = new TutorialDatabase(
                [.. Lessons.Select(lesson => Lesson(LevelFolders.Normal.Levels[lesson.Level], lesson.Swipes))]),
            tutorialCanvas = canvas,
            pointerImage = hand,
            arrowTutorial = arrow,
        });
    }

    static TutorialInfo Lesson(Level level, int swipes) =>
        new(
            level,
            [.. level.solution.Take(swipes).Select(step => new TutorialInfo.TutorialStep(step.Car, OnScreen(step.Direction)))]);

    static SwipeDirection OnScreen(Direction direction) => direction switch
    {
        Direction.left => SwipeDirection.Left,
        Direction.right => SwipeDirection.Right,
        Direction.up => SwipeDirection.Top,
        _ => SwipeDirection.Down,
    };
}
