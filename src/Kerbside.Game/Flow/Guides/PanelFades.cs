namespace Kerbside.Game.Flow.Guides;

/// <summary>How the notes that lie over the board come and go.</summary>
static class PanelFades
{
    const float Seconds = 0.2f;

    public static void FadeIn(this Widget panel)
    {
        panel.KillTweens();
        (panel.Active, panel.Alpha) = (true, 0);
        panel.TweenAlpha(1, Seconds);
    }

    public static void FadeOut(this Widget panel) => panel.TweenAlpha(0, Seconds).Then(() => panel.Active = false);
}
