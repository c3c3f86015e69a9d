/*
 * Builds the garage page. Build makes a controller with the widgets it will drive, lays them out
 * as a showroom card above and two panels below, and binds the controller to the page with its
 * close handler. The panels for missions and for buttons share one place, and nothing here hides
 * either, so choosing between them is left to the controller. Each mission row has a controller of
 * its own.
 */
namespace Kerbside.Content.Shop;

/// <summary>The garage: the car on a turntable above, and below it either its missions or its buttons.</summary>
public static class GarageScreen
{
    const float ShowroomHeight = 660;
    /// <summary>
    /// Exactly the room the missions need: the list starts 60 down, and six rows of 120 with five
    /// gaps of 10 take 770. A larger PieceCount would overflow it.
    /// </summary>
    const float LowerHeight = 830;
    const float RowWidth = 960;

    public static PopupGarageController Build()
    {
        MissionRowController[] rows = [.. Enumerable.Range(0, GarageCar.PieceCount).Select(_ => MissionRow())];
        // The same node is the controller's place for the car and the subject of the showroom
        // picture, so a car put on it appears there.
        var turntable = GarageCar.Turntable();
        // The click handlers are wired later, in the layout, because they are methods of the
        // controller being made. Here txtUnlockPrice must come after btnUnlock, which sets the
        // variable it reads.
        var garage = new PopupGarageController
        {
            canvasGroup = new Widget("Garage").Filling(),
            carPlaceHolder = turntable,
            txtCarName = Theme.Heading(),
            txtCoin = Theme.Figure().Named("Coins"),
            carPieceProgress = Progress(700, 64, Theme.Lettering().Named("Pieces").Filling()),
            firework = Firework(),
            btnArrowLeft = Theme.IconButton("Previous", Icons.ChevronLeft),
            btnArrowRight = Theme.IconButton("Next", Icons.ChevronRight),
            redDotArrowRight = Theme.RedDot(),
            missionRowControllers = rows,
            missionUnlockedContainer = new Widget("Missions").Filling().With(
                Theme.Note("UI/Garage missions", RowWidth).Docked(Anchor.Top),
                Stack.Column(10, rows.Select(row => (Widget)row.Node)).Docked(Anchor.Top, 0, -60)),
            missionNotUnlockedContainer = Theme.Column(Theme.Picture(Icons.Lock, 180), Theme.Body("UI/Garage later car")),
            panelMission = new Widget("MissionPanel"),
            panelButton = new Widget("ButtonPanel"),
            btnUse = Theme.Button("UI/Garage use").Named("Use"),
            btnUsed = Theme.Row(Theme.Picture(Icons.Tick, 96), Theme.Heading("UI/Garage used", 360)).Named("Used"),
            btnUnlock = Theme.Button(null, icon: Icons.Coin).Named("Unlock").As(out var unlock),
            txtUnlockPrice = unlock.Caption(),
        };

        // Use, Used and Unlock are given no position of their own, so they lie on one spot in the
        // button panel.
        garage.canvasGroup.With(
            Theme.Card(Theme.PageWidth, ShowroomHeight, Palette.Paper).Docked(Anchor.Top).With(
                garage.txtCarName.Docked(Anchor.Top, 0, -20),
                Theme.Picture(GarageCar.PictureOf(turntable)).Sized(700, 460).With(new Node("Showroom").With(turntable)),
                garage.btnArrowLeft.OnClick(garage.OnArrowLeftClicked).Docked(Anchor.Left, 24),
                garage.btnArrowRight.OnClick(garage.OnArrowRightClicked).Docked(Anchor.Right, -24).With(garage.redDotArrowRight),
                garage.carPieceProgress.slider.Docked(Anchor.Bottom, 0, 44),
                garage.firework),
            Lower(garage.panelMission).With(garage.missionUnlockedContainer, garage.missionNotUnlockedContainer),
            Lower(garage.panelButton).With(
                Theme.Body("UI/Garage complete").At(0, 160),
                garage.btnUse.OnClick(garage.OnButtonUseClicked),
                garage.btnUsed,
                unlock.OnClick(garage.OnButtonUnlockClicked)));

        return Theme.Page("UI/Garage", Palette.Teal, garage.canvasGroup)
            .WithCorner(Theme.Counter(Icons.Coin, garage.txtCoin))
            .Bind(garage, garage.OnCloseClicked);
    }

    static Widget Lower(Widget panel) => panel.Sized(Theme.PageWidth, LowerHeight).Docked(Anchor.Bottom);

    /// <summary>
    /// Without a count the bar has no text and txtProgress is null, as in the mission rows. With
    /// one, the label becomes a child of the bar.
    /// </summary>
    static ProgressBarController Progress(float width, float height, Label? count = null)
    {
        var bar = Theme.Bar(width, height);
        count?.SetParent(bar);
        return bar.Attach(new ProgressBarController { slider = bar, txtProgress = count });
    }

    static MissionRowController MissionRow()
    {
        // The tick is centred on the Claim button's place: the button is 250 wide and ends 20 from
        // the right, so its middle is at -20 - 125 = -145.
        var row = new MissionRowController
        {
            txtMissionDescription = Theme.Note(width: 620).Aligned(TextAlignment.Left),
            missionProgress = Progress(620, 34),
            btnClaim = Theme.SmallButton("UI/Mission claim").Named("Claim").Sized(250, 88),
            redDotOnButtonClaim = Theme.RedDot(),
            btnClaimed = Theme.Picture(Icons.Tick, 80).Named("Claimed").At(Anchor.Right, -145, 6),
        };
        // Attaching the controller to the card gives it the Node that Build stacks in the list.
        return Theme.Card(RowWidth, 120).Named("Mission").With(
            row.txtMissionDescription.Docked(Anchor.Left, 30, 25),
            row.missionProgress.slider.Docked(Anchor.Left, 30, -17),
            row.btnClaim.OnClick(row.OnClaimClick).Docked(Anchor.Right, -20, 5).With(row.redDotOnButtonClaim),
            row.btnClaimed).Attach(row);
    }

    /// <summary>
    /// The widget starts hidden and its particles play on enable, so showing it is what sets off
    /// the burst of 36 stars.
    /// </summary>
    static Widget Firework() => new Widget("Firework").Hidden().With(new ParticleSystem(new ParticleStyle
    {
        Sprite = Icons.Star,
        Burst = 36,
        Lifetime = (0.7f, 1.2f),
        Size = (40, 90),
        Scatter = new(900, 700, 0),
        Gravity = new(0, -700, 0),
        Drag = 1.6f,
        Spin = 300,
    })
    { PlaysOnEnable = true });
}
