namespace Kerbside.Platform.Rendering;

/// <summary>Colours spread evenly from 0 to 1, blended in between.</summary>
public sealed class Gradient(params Color[] stops)
{
    public Color At(float position)
    {
        var place = Math.Clamp(position, 0, 1) * (stops.Length - 1);
        var below = (int)place;
        return Color.Lerp(stops[below], stops[Math.Min(below + 1, stops.Length - 1)], place - below);
    }
}
