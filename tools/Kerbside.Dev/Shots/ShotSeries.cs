namespace Kerbside.Dev.Shots;

/// <summary>The pictures of one area of the game. Every subclass is found and run by <see cref="ShotsCommand"/>.</summary>
abstract class ShotSeries
{
    public abstract void Take(Studio studio);
}
