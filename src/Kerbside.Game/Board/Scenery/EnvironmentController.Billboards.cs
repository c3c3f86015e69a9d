/*
 * Chooses between two kinds of billboard, posters and scaled placements, and switches on the
 * boards that suit a level's grid. A random draw, made after the wait for the remote config, sets
 * the kind; it is kept in the world's state, so sceneries share it. InitInGameAdsData must come
 * first: it starts that wait if need be, turns the units off and records the placements' scales.
 * For a new level, UpdateInPlayAdsOnNewLevelRoutine waits for the draw, may change the kind, and
 * then calls ShowPosters or ShowPlacement.
 */
namespace Kerbside.Game.Board.Scenery;

// The scenery's billboards: which service fills them, and which boards suit the level's grid.
public sealed partial class EnvironmentController
{
    /// <summary>
    /// In columns, and inclusive: 24 columns still count as small, 25 as large.
    /// </summary>
    const int WidestSmallMap = 24;

    // The squared lengths of the grids at which the three placements have the scales that the designer gave them.
    const float mapSize1 = (14 * 14) + (14 * 14);
    /// <summary>
    /// 18 by 26 cells give 324 + 676 = 1000; the first grid gives 392 and the third 3400.
    /// </summary>
    const float mapSize2 = (18 * 18) + (26 * 26);
    const float mapSize3 = (30 * 30) + (50 * 50);

    public IReadOnlyList<AdvertyUnitController> advertyUnitControllers = [];
    public IReadOnlyList<Node> bannerFoAllMaps = [];
    public IReadOnlyList<Node> bannerForSmallMaps = [];
    public IReadOnlyList<Node> bannerForLargeMaps = [];
    public AnzuUnitController? anzuUnitController;
    public AnzuUnitController? anzuUnitControllerMedium;
    public AnzuUnitController? anzuUnitControllerChallenge;

    Vector3 originalScaleAnzuPlacement1;
    Vector3 originalScaleAnzuPlacementMedium;
    Vector3 originalScaleAnzuPlacementChallenge;

    public static bool isAdvertyRateInited => Billboards.IsDrawn;

    public static float advertyRate => Billboards.Share;

    public static bool useAdVerty => Billboards.UsesPosters;

    static BillboardChoice Billboards => World.Current.State<BillboardChoice>();

    /// <summary>
    /// Leaves out the placements that the scenery lacks, so callers need no null check.
    /// </summary>
    IEnumerable<AnzuUnitController> Placements =>
        new[] { anzuUnitController, anzuUnitControllerMedium, anzuUnitControllerChallenge }.OfType<AnzuUnitController>();

    IEnumerable<BillboardUnit> AllUnits => advertyUnitControllers.Concat<BillboardUnit>(Placements);

    /// <summary>A designer's tool: takes the units from among the scenery's children. Dormant: nothing calls it.</summary>
    public void FindAllAdUnitController()
    {
        advertyUnitControllers = [.. Node.FindAll<AdvertyUnitController>()];
        anzuUnitController = Node.FindInChildren<AnzuUnitController>();
    }

    public void InitInGameAdsData()
    {
        if (!isAdvertyRateInited)
        {
            // The application owns the wait, so that it outlives this scenery.
            ApplicationController.Instance.Run(FirebaseInit.WaitForRemoteConfig(DrawBillboardService));
        }

        SwitchBoards(AllUnits.Select(unit => unit.Node), false);
        // Read before ShowPlacement overwrites LocalScale. Later scales are worked out from these,
        // so they do not build up from level to level.
        originalScaleAnzuPlacement1 = anzuUnitController?.Node.LocalScale ?? default;
        originalScaleAnzuPlacementMedium = anzuUnitControllerMedium?.Node.LocalScale ?? default;
        originalScaleAnzuPlacementChallenge = anzuUnitControllerChallenge?.Node.LocalScale ?? default;
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public void UpdateInPlayAdsOnNewLevel(Level level) => Run(UpdateInPlayAdsOnNewLevelRoutine(level));

    public IEnumerable<Wait> UpdateInPlayAdsOnNewLevelRoutine(Level level)
    {
        yield return Wait.Until(() => isAdvertyRateInited);
        IEnumerable<BillboardUnit?> watched = useAdVerty ? advertyUnitControllers : [anzuUnitController];
        // A unit that is switched on yet idle makes the run change to the other kind. A missing
        // unit fails the pattern and changes nothing.
        if (watched.Any(unit => unit is { Node.Active: true, IsIdle: true }))
        {
            Billboards.UsesPosters = !useAdVerty;
        }

        if (useAdVerty)
        {
            ShowPosters(isLargeMap: level.size.X > WidestSmallMap);
        }
        else
        {
            ShowPlacement(new Vector2(level.size.X, level.size.Y).LengthSquared());
        }
    }

    public void HideInPlayAdsIfFinished()
    {
        foreach (var unit in AllUnits)
        {
            unit.HideAds();
        }
    }

    static void DrawBillboardService()
    {
        Billboards.Share = BillboardShare.Read();
        Billboards.UsesPosters = Rng.Value < advertyRate;
        // Set last, because waiting routines go on once it is true and then read UsesPosters.
        Billboards.IsDrawn = true;
    }

    static void SwitchBoards(IEnumerable<Node> boards, bool isOn)
    {
        foreach (var board in boards)
        {
            board.Active = isOn;
        }
    }

    void ShowPosters(bool isLargeMap)
    {
        SwitchBoards(Placements.Select(unit => unit.Node), false);
        SwitchBoards(bannerFoAllMaps, true);
        SwitchBoards(bannerForLargeMaps, isLargeMap);
        SwitchBoards(bannerForSmallMaps, !isLargeMap);
    }

    void ShowPlacement(float mapSize)
    {
        // The clamp holds the scale at one end outside the two sizes. A 20 by 30 grid has 1300, so
        // (1300 - 1000) / 2400 = 0.125 takes the medium scale an eighth of the way to the
        // challenge one.
        Vector3 Between(Vector3 from, Vector3 to, float fromSize, float toSize) =>
            Vector3.Lerp(from, to, Math.Clamp((mapSize - fromSize) / (toSize - fromSize), 0, 1));

        // From the largest size up, the scale grows with the squared length: 40 by 60 gives 5200 /
        // 3400, about 1.53 times.
        var (placement, scale) = mapSize switch
        {
            >= mapSize3 => (anzuUnitControllerChallenge, originalScaleAnzuPlacementChallenge * mapSize / mapSize3),
            >= mapSize2 => (anzuUnitControllerMedium,
                Between(originalScaleAnzuPlacementMedium, originalScaleAnzuPlacementChallenge, mapSize2, mapSize3)),
            _ => (anzuUnitController, Between(originalScaleAnzuPlacement1, originalScaleAnzuPlacementMedium, mapSize1, mapSize2)),
        };
        // If the chosen placement is missing, no unit equals null, and so all of them go off.
        SwitchBoards(AllUnits.Where(unit => unit != placement).Select(unit => unit.Node), false);
        placement?.Node.LocalScale = scale;
        placement?.Node.Active = true;
    }

    /// <summary>The choice lasts for the whole run, through changes of scenery.</summary>
    sealed class BillboardChoice
    {
        public bool IsDrawn;
        public float Share;
        public bool UsesPosters;
    }
}
