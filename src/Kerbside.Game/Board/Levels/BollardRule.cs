namespace Kerbside.Game.Board.Levels;

/// <summary>The red and the green bollards take turns to stand, two moves each.</summary>
public static class BollardRule
{
    public const int Period = 4;

    public static bool IsGreenRaised(int move) => move % Period is 1 or 2;

    public static bool IsRedRaised(int move) => !IsGreenRaised(move);
}
