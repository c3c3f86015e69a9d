namespace Kerbside.Content.Services;

/// <summary>The three kinds of billboard unit. Posters have yellow frames, and the playback boards white ones.</summary>
public static class Billboards
{
    static readonly Hoarding WidePoster = new(new Vector2(6.5f, 3), Palette.Yellow);
    static readonly Hoarding WidePlayback = new(new Vector2(6.5f, 3), Palette.White);
    static readonly Hoarding BoxPoster = new(new Vector2(3.5f, 3.2f), Palette.Yellow);
    static readonly Hoarding BoxPlayback = new(new Vector2(3.5f, 3.2f), Palette.White);

    public static AdvertyUnitController Poster(float scale = 1)
    {
        var (frame, surface) = (WidePoster.Frame(), PosterSurfaceOn(WidePoster, PosterShape.Landscape));
        return Unit("Poster", scale, frame.Node, surface.Node)
            .Attach(new AdvertyUnitController { advertyFrameMeshRenderers = [frame], advertyInPlayUnit = surface });
    }

    public static AnzuUnitController Playback(float scale = 1)
    {
        var (frame, surface) = (WidePlayback.Frame(), PlaybackSurfaceOn(WidePlayback));
        return Unit("PlaybackBoard", scale, frame.Node, surface.Node)
            .Attach(new AnzuUnitController { frameObject = frame.Node, anzuMeshRenderers = [frame], anzuAnimatedTexture = surface });
    }

    public static CombinedInGameAdUnitController Combined(float scale = 1)
    {
        var (posterFrame, poster) = (BoxPoster.Frame(), PosterSurfaceOn(BoxPoster, PosterShape.Box));
        var (playbackFrame, playback) = (BoxPlayback.Frame(), PlaybackSurfaceOn(BoxPlayback));
        return Unit("CombinedBoard", scale, posterFrame.Node, poster.Node, playbackFrame.Node, playback.Node)
            .Attach(new CombinedInGameAdUnitController
            {
                advertyFrameMeshRenderers = [posterFrame],
                advertyInPlayUnit = poster,
                anzuMeshRenderers = [playbackFrame],
                anzuAnimatedTexture = playback,
            });
    }

    static Node Unit(string name, float scale, params IEnumerable<Node> parts) =>
        new Node(name) { LocalScale = new Vector3(scale) }.With(parts);

    static PosterSurface PosterSurfaceOn(Hoarding hoarding, PosterShape shape)
    {
        var face = hoarding.Face();
        return face.Node.Attach(new PosterSurface { Shape = shape, Renderer = face });
    }

    static PlaybackSurface PlaybackSurfaceOn(Hoarding hoarding)
    {
        var face = hoarding.Face();
        return face.Node.Attach(new PlaybackSurface { Renderer = face });
    }
}
