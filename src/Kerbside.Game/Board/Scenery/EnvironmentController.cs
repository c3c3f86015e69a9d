/*
 * Ties together the scenery's layout, billboards, panels and parking pattern. Init with a level
 * sets the layout and the pattern at once, Init with another scenery copies that one's state, and
 * NewLevelTransition slides to the new size. The pattern's look is one number in the material,
 * which Blend moves between Patterned and Clear with one routine at a time. FirstTap and
 * BlendToClear run that blend in opposite directions.
 */
namespace Kerbside.Game.Board.Scenery;

/// <summary>The themed scenery around the grid, with its roads, its parking pattern and its two panels.</summary>
public sealed partial class EnvironmentController : Component
{
    public const string TILING_ID = "_Tiling";
    public const string BLEND_ID = "_BlendCoef";

    /// <summary>The columns and rows, so that the pattern paints a line on every edge between cells.</summary>
    public const string GRID_ID = "_Grid";

    const float Patterned = 0;
    const float Clear = 1;

    Routine? blend;

    public required Node leftOutRoadEndPoint { get; init; }
    public required Node bottomRoadEndPoint { get; init; }
    public required Node rightRoadEndPoint { get; init; }
    public required Node topRoadEndPoint { get; init; }
    public required Material parkingPatternMaterial { get; init; }
    public required BoxCollider coinsGatherTrigger { get; init; }
    public float blendDuration { get; init; } = 0.5f;

    public int winAmountOfCoins { get; private set; }

    public EnvironmentWinPanel EnvironmentWinPanel => Node.Get<EnvironmentWinPanel>();

    public EnvironmentStartPanel EnvironmentStartPanel => Node.Get<EnvironmentStartPanel>();

    float BlendCoef
    {
        // A material on which it was not set reads 0, which is Patterned.
        get => parkingPatternMaterial.Floats.GetValueOrDefault(BLEND_ID);
        set => parkingPatternMaterial.Floats[BLEND_ID] = value;
    }

    /// <summary>Fits the scenery to a level at once; <paramref name="clear"/> is the look of the start screen.</summary>
    public void Init(Level level, bool clear)
    {
        // The routine waits by itself for the billboard draw, and the layout goes on meanwhile.
        Run(UpdateInPlayAdsOnNewLevelRoutine(level));
        LayOut(level.Size, gradually: false);
        if (clear)
        {
            EnvironmentStartPanel.Init(level);
        }

        // A blend still running would overwrite the value set next.
        blend?.Stop();
        BlendCoef = clear ? Clear : Patterned;
    }

    /// <summary>Takes over the layout and the panels of the scenery that this one replaces.</summary>
    public void Init(EnvironmentController refference)
    {
        InitFieldFromRefference(refference);
        InitRoadsFromRefference(refference);
        InitUIFromRefference(refference);
    }

    public void NewLevelTransition(Level level)
    {
        Run(UpdateInPlayAdsOnNewLevelRoutine(level));
        LayOut(level.Size, gradually: true);
        // The blend starts at Clear whatever the value is now, so a car park that still shows its
        // pattern jumps to clear first.
        Blend(Clear, Patterned);
    }

    public void FirstTap()
    {
        // Both take blendDuration, so the title goes as the pattern comes.
        EnvironmentStartPanel.FadeOut(blendDuration);
        Blend(Clear, Patterned);
    }

    public void BlendToClear() => Blend(Patterned, Clear);

    /// <summary>
    /// The left end point also serves null and a road that is not one of the three.
    /// </summary>
    public Vector3 GetFinishPosition(Node? road) => (
        road == bottomRoad ? bottomRoadEndPoint
        : road == rightRoad ? rightRoadEndPoint
        : road == topRoad ? topRoadEndPoint
        : leftOutRoadEndPoint).Position;

    public void ShowStartPanel() => EnvironmentStartPanel.ShowStartPanel();

    public void ShowWinPanel(Level level, int amountOfCoins)
    {
        // Input stays off until something turns it on again, as ShowStartPanel does once its title
        // has faded in.
        UITouchHandler.Enabled = false;
        winAmountOfCoins = amountOfCoins;
        EnvironmentWinPanel.Show(level);
        coinsGatherTrigger.Node.Position = EnvironmentWinPanel.CoinGatherPoint;
    }

    protected override void OnCreate() => InitInGameAdsData();

    void InitUIFromRefference(EnvironmentController refference)
    {
        winAmountOfCoins = refference.winAmountOfCoins;
        EnvironmentStartPanel.Init(refference.EnvironmentStartPanel);
        EnvironmentWinPanel.Init(refference.EnvironmentWinPanel);
    }

    void Blend(float initial, float final)
    {
        // Without the stop, two routines would write the coefficient in the same frames.
        blend?.Stop();
        blend = Run(BlendCoroutine(initial, final));
    }

    IEnumerable<Wait> BlendCoroutine(float initial, float final) =>
        Gradually.Over(blendDuration, Ease.Linear, progress => BlendCoef = float.Lerp(initial, final, progress));
}
