namespace Kerbside.Content.Flow;

/// <summary>The budget bar that rides above an ambulance.</summary>
static class AmbulanceBar
{
    const float Height = 2.9f;

    /// <summary>Over the cab, where the bar hides neither the red cross nor the cars around.</summary>
    const float Forward = 1.2f;
    const float Enlargement = 1.15f;

    public static Node Create()
    {
        var moves = Theme.Lettering(size: TextSize.Large).Filling(0, -12, 0, -12);
        var bar = Theme.Bar(width: 200, height: 72, Palette.Red).With(moves);
        var facing = new Node("AmbulanceBar") { LocalPosition = new(0, Height, Forward), LocalScale = new Vector3(Enlargement) };
        return facing.With(Markers.FacingBack("Bar").With(bar))
            .With(new AmbulanceController { sliderValue = bar, txtMoveValue = moves, CanvasMove = facing });
    }
}
