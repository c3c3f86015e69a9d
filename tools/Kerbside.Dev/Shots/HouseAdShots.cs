/*
 * Draws each house ad as a full-screen page of its own, then all banners and billboards together
 * on one sheet, without starting a game. The buttons get empty actions, as nothing presses them.
 */
using Kerbside.Content.Services;

namespace Kerbside.Dev.Shots;

/// <summary>Every house ad in every format.</summary>
sealed class HouseAdShots : ShotSeries
{
    public override void Take(Studio studio)
    {
        var screens = new ServiceScreens();
        var ads = Enumerable.Range(0, ServiceScreens.HouseAdCount).ToList();
        ads.ForEach(ad => studio.ShootAlone($"house-ad-{ad + 1}", () => screens.Interstitial(ad, () => { }, () => { })));
        studio.ShootAlone("house-ad-strips-and-boards", () => Stack.Column(20, ads.SelectMany(ad => new[]
        {
            screens.Banner(ad, () => { }).Children.OfType<Widget>().Single(),
            Stack.Row(20, Board(ad, new Vector2(520, 220)), Board(ad, new Vector2(280, 280))),
        })));

        // The outer widget gives the billboard a fixed frame, so that the column can lay it out.
        Widget Board(int ad, Vector2 size) => new Widget { Size = size }.With(screens.Billboard(ad, size, isAnimated: false));
    }
}
