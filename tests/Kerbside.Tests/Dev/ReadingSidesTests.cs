/*
 * Opens the shop in Arabic and in English and checks both the screen and the ReadingSides check
 * itself, by showing it layouts that should and should not raise faults.
 */
using Kerbside.Dev.Shots;

namespace Kerbside.Tests.Dev;

public class ReadingSidesTests
{
    [Theory]
    [InlineData("ar")]
    [InlineData("en")]
    public void The_shop_starts_where_reading_starts_and_the_check_sees_when_it_does_not(string language)
    {
        using var game = GameDriver.Playing(new GameOptions { Language = language }.AtLevel(5));
        game.Tap("Shop");
        var isRightToLeft = Languages.IsRightToLeft(language);
        Assert.Empty(ReadingSides.Faults(game.LiveWidgets, isRightToLeft));

        var back = game.Widgets("Back").Single();
        var list = game.LiveWidgets.OfType<ScrollView>().First();
        Assert.Equal(isRightToLeft, back.ScreenArea.Centre.X > Screen.Width / 2);

        // Judged for the opposite direction, the same screen must give two faults.
        Assert.Equal(2, ReadingSides.Faults(game.LiveWidgets, !isRightToLeft).Count());
        (back.KeepsSides, list.Content.KeepsSides) = (true, true);
        // Widgets that keep their sides stay as laid out for reading from the left, so Arabic gets
        // two faults and English none.
        Assert.Equal(isRightToLeft ? 2 : 0, ReadingSides.Faults(game.LiveWidgets, isRightToLeft).Count());
    }
}
