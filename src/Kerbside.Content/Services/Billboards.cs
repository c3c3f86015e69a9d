/*
 * Builds the ad boards of a scenery: posters, playback boards, and one that holds both. Mount is
 * the way in; it stands the boards on the given places and fills the scenery controller's fields
 * with their controllers and nodes. Each board is a root node with a frame and a face from a
 * Hoarding, and a unit controller that refers to both. Frames and faces start switched off, so a
 * new board is not seen until they are turned on.
 */
using Kerbside.Content.Scenery;

namespace Kerbside.Content.Services;

/// <summary>The three kinds of billboard unit. Posters have yellow frames, and the playback boards white ones.</summary>
static class Billboards
{
    /// <summary>
    /// The designs are static because a Hoarding builds its frame mesh once and shares it among all
    /// its boards.
    /// </summary>
    static readonly Hoarding WidePoster = new(new Vector2(5.2f, 2.2f), Palette.Yellow);
    static readonly Hoarding WidePlayback = new(new Vector2(5.2f, 2.2f), Palette.White);
    static readonly Hoarding BoxPoster = new(new Vector2(2.8f, 2.8f), Palette.Yellow);
    static readonly Hoarding BoxPlayback = new(new Vector2(2.8f, 2.8f), Palette.White);

    /// <summary>Stands a board on each place of a scenery, and tells its controller of them.</summary>
    public static void Mount(EnvironmentController scenery, BillboardPlaces places)
    {
        var (always, small) = (places.AllMaps.Instantiate(SquarePoster), places.SmallMaps.Instantiate(SquarePoster));
        // ToList matters: the boards are read twice below, and a lazy query would stand up a
        // second set for the banner list.
        var large = places.LargeMaps.Select(place => place.Instantiate(() => Poster(WidePoster, PosterShape.Landscape))).ToList();
        scenery.advertyUnitControllers = [always, small, .. large];
        scenery.bannerFoAllMaps = [always.Node];
        scenery.bannerForSmallMaps = [small.Node];
        scenery.bannerForLargeMaps = [.. large.Select(unit => unit.Node)];
        // The three sizes stand on the same place. Scaling starts from a board's left end, so they
        // share that end and differ in reach: a frame 5.6 wide (5.2 plus two rims of 0.2) becomes
        // about 3.4, 7 and 11.2.
        scenery.anzuUnitController = places.Playback.Instantiate(() => Playback(scale: 0.6f));
        scenery.anzuUnitControllerMedium = places.Playback.Instantiate(() => Playback(scale: 1.25f));
        scenery.anzuUnitControllerChallenge = places.Playback.Instantiate(() => Playback(scale: 2));
        places.Combined.Instantiate(Combined);
    }

    static AdvertyUnitController SquarePoster() => Poster(BoxPoster, PosterShape.Box);

    static AdvertyUnitController Poster(Hoarding hoarding, PosterShape shape)
    {
        var (frame, surface) = (hoarding.Frame(), PosterSurfaceOn(hoarding, shape));
        return new Node("Poster").With(frame.Node, surface.Node)
            .Attach(new AdvertyUnitController { advertyFrameMeshRenderers = [frame], advertyInPlayUnit = surface });
    }

    static AnzuUnitController Playback(float scale)
    {
        var (frame, surface) = (WidePlayback.Frame(), PlaybackSurfaceOn(WidePlayback));
        return new Node("PlaybackBoard") { LocalScale = new Vector3(scale) }.With(frame.Node, surface.Node)
            .Attach(new AnzuUnitController
            {
                frameObject = frame.Node,
                anzuMeshRenderers = [frame],
                anzuAnimatedTexture = surface,
            });
    }

    static CombinedInGameAdUnitController Combined()
    {
        // Both box designs have the same measurements, so the poster and the playback face take up
        // the same space on this board.
        var (posterFrame, poster) = (BoxPoster.Frame(), PosterSurfaceOn(BoxPoster, PosterShape.Box));
        var (playbackFrame, playback) = (BoxPlayback.Frame(), PlaybackSurfaceOn(BoxPlayback));
        return new Node("CombinedBoard").With(posterFrame.Node, poster.Node, playbackFrame.Node, playback.Node)
            .Attach(new CombinedInGameAdUnitController
            {
                advertyFrameMeshRenderers = [posterFrame],
                advertyInPlayUnit = poster,
                anzuMeshRenderers = [playbackFrame],
                anzuAnimatedTexture = playback,
            });
    }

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
