/*
 * Copies the game's remaining ambulance moves to the bar each frame and turns it to the camera.
 */
namespace Kerbside.Game.Flow.Losing;

/// <summary>The bar over an ambulance that shows how many moves it can still wait.</summary>
public sealed class AmbulanceController : Component
{
    /// <summary>
    /// Null at first, so the first update fills in the label; later ones write it only when the
    /// count changes.
    /// </summary>
    int? shownMoves;

    public required Slider sliderValue { get; init; }

    public required Label txtMoveValue { get; init; }

    public required Node CanvasMove { get; init; }

    protected override void OnUpdate()
    {
        var game = GameController.instance;
        // The cast keeps the fraction: 3 moves of 4 give 0.75, not 0.
        sliderValue.Value = (float)game.ambulanceMoveLeft / game.GetMaximumAmbulanceMove();
        if (shownMoves != game.ambulanceMoveLeft)
        {
            shownMoves = game.ambulanceMoveLeft;
            txtMoveValue.Text = Terms.Number(Math.Max(0, game.ambulanceMoveLeft));
        }

        CanvasMove.LookAt(CameraController.MainCamera.Node.Position);
    }
}
