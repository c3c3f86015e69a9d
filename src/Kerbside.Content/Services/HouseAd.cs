/*
 * Holds the house ads, each a pair of text terms, a colour and some pictures. Callers pick one by
 * number through Numbered, then read its fields or ask it for its main picture.
 */
namespace Kerbside.Content.Services;

/// <summary>One of our own ads, each for a part of the game.</summary>
sealed record HouseAd(string Headline, string Pitch, Color Color, Sprite Hero, Sprite[] Props)
{
    static readonly HouseAd[] All =
    [
        new("Ad/Shop headline", "Ad/Shop pitch", Palette.Blue, Icons.Car, [Icons.Sparkle, Icons.Scenery, Icons.Smoke]),
        new("Ad/Pets headline", "Ad/Pets pitch", Palette.Purple, Icons.Paw, [Icons.Heart, Icons.Egg, Icons.Coin]),
        new("Ad/Daily headline", "Ad/Daily pitch", Palette.Teal, Icons.Trophy, [Icons.Calendar, Icons.Stopwatch, Icons.Star]),
        new("Ad/Rooms headline", "Ad/Rooms pitch", Palette.Orange, Icons.Sofa, [Icons.House, Icons.Coins, Icons.Gift]),
    ];

    public static int Count => All.Length;

    /// <summary>
    /// Numbers past the end wrap round, so with four ads number 5 gives the second one. A negative
    /// number can give a negative index, which throws.
    /// </summary>
    public static HouseAd Numbered(int ad) => All[ad % All.Length];

    /// <summary>The ad's main picture, rocking and bobbing unless it is told to keep still.</summary>
    public Widget HeroPicture(float side, bool isAnimated = true)
    {
        const float RockDegrees = 7;
        const float BobShare = 0.04f;
        var picture = Theme.Picture(Hero, side);
        // The motion moves the inner picture and leaves the outer widget to the caller, so the
        // bobbing doesn't overwrite the place the caller gives it.
        return new Widget("Hero").Sized(side).With(!isAnimated ? picture : picture.With(new RealTimeMotion(seconds =>
        {
            picture.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(seconds * 2) * RockDegrees);
            picture.Offset = new Vector2(0, MathF.Sin(seconds * 4) * side * BobShare);
        })));
    }
}
