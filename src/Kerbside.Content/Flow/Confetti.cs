/*
 * Builds a hidden canvas with two mirrored particle cannons, which play by themselves on being
 * enabled, so showing the canvas is enough to fire them.
 */
namespace Kerbside.Content.Flow;

/// <summary>Two cannons at the sides of the screen, which fire whenever their canvas is switched on.</summary>
static class Confetti
{
    /// <summary>
    /// One style for both cannons. Its velocity points straight up; the direction comes from each
    /// cannon's tilt.
    /// </summary>
    static readonly ParticleStyle Paper = new()
    {
        Colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Orange, Palette.White],
        Burst = 70,
        Lifetime = (2.2f, 2.9f),
        Size = (26, 42),
        FadeFrom = 0.8f,
        Velocity = new Vector3(0, 2500, 0),
        Scatter = new Vector3(750, 1200, 0),
        Gravity = new Vector3(0, -1300, 0),
        Drag = 2.2f,
        Spin = 360,
        Flutters = true,
    };

    public static Canvas Build() =>
        new Canvas("Confetti", CanvasOrder.Tutorials).Hidden()
            .With(Cannon(Anchor.Left, tilt: -24), Cannon(Anchor.Right, tilt: 24));

    /// <summary>
    /// The left cannon is turned by -24 and the right by 24, so both lean towards the middle.
    /// </summary>
    static Widget Cannon(Vector2 side, float tilt) =>
        new Widget("Cannon") { LocalEulerAngles = new Vector3(0, 0, tilt) }.At(side, 0, -260)
            .With(new ParticleSystem(Paper) { PlaysOnEnable = true });
}
