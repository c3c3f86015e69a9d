/*
 * Creates the widgets of the main screen and hands them, with the panels of other screens, to one
 * GameUIController. The constructor fills the controller first, then has the layout half of the
 * class place the widgets and connect the buttons, and finally attaches the controller to the
 * canvas. The widgets kept as properties are made before the constructor body runs, so the
 * counters can be built around them. Constants here are shared with the layout half.
 */
using Kerbside.Content.Events;

namespace Kerbside.Content.Screens.Main;

/// <summary>The screen over the car park: a band of counters above the board, and a band of buttons below it.</summary>
public sealed partial class MainScreen
{
    const float Margin = 24;
    const float ButtonSide = 124;
    /// <summary>
    /// Keeps the bottom buttons 44 above the banner; the heights stacked over them are counted from
    /// here.
    /// </summary>
    const float MenuBottom = Theme.BannerHeight + 44;

    /// <summary>
    /// The popups and panels are built elsewhere and only passed on to the controller; none of them
    /// is added to this canvas.
    /// </summary>
    public MainScreen(PopupSettingController settings, StorePanelController store, PopupGarageController garage,
        DecorationSceneSwitcher rooms, EventScreens events)
    {
        var canvas = new Canvas("MainScreen", CanvasOrder.MainScreen);
        var panel = new Widget("Panel").Filling();
        // Assignments run from top to bottom, and many lines use a label or dot that an earlier
        // line gave out, such as movesLeft or shopDot. Keep each such pair in order when moving
        // lines.
        Controller = new GameUIController
        {
            mainCanvas = canvas,
            mainPanel = panel,
            canvasGroup = panel,
            safeAreaPanel = panel,

            popupSettingController = settings,
            storePanelController = store,
            popupGarageController = garage,
            decorationSceneSwitcher = rooms,
            challengePanelController = events.Challenges,
            dailyChallengePanelController = events.Daily,
            halloweenPanelController = events.Halloween,
            wordPanelController = events.Word,
            carVipPanelController = events.CarVip,
            christmasEventPanelController = events.Christmas,

            btnSetting = Theme.IconButton("Settings", Icons.Settings, side: ButtonSide),
            backOfChallengeMode = Theme.IconButton("LeaveMode", Icons.ChevronLeft, color: Palette.Red, side: ButtonSide).Hidden(),
            levelText = Theme.Lettering(size: TextSize.Huge, width: 470).Named("LevelText"),
            moveLeftText = Theme.Figure().Tinted(Palette.Gold).Named("MovesLeft").As(out var movesLeft),
            moveLeftContainer = Theme.Tag(movesLeft, 380, 76, Palette.Smoke).Hidden(),
            moveText = Theme.Lettering(size: TextSize.Small, width: 260).Named("Turns"),
            txtTime = Theme.Figure().Named("TimeLeft").As(out var time),
            timeBar = Theme.Counter(Icons.Stopwatch, time, 236).Hidden(),
            ambulanceText = Theme.Figure().Named("Ambulances").As(out var ambulances),
            ambulance = Theme.Counter(Icons.Ambulance, ambulances, 200).Hidden(),
            specificCarTypeIcon = Theme.Picture().As(out var goalIcon),
            specificCarTypeText = Theme.Figure().Named("CarsWanted").As(out var goal),
            specificCarType = Theme.Counter(goalIcon, goal, 200).Hidden(),
            starContainer = Theme.Counter(StarIcon, StarText),
            comboBar = new Widget { Size = ComboBar.Size }.With(ComboBar.With(ComboText))
                .With(new ShownWithText(ComboBar, ComboText)),

            btnStoreSkin = MenuButton("Shop", Icons.Shop, Palette.Teal, out var shopDot),
            redDotStoreButton = shopDot,
            btnDecoration = MenuButton("Rooms", Icons.House, Palette.Orange, out var roomsDot),
            redDotDecorationButton = roomsDot,
            btnDecorationLock = Lock(out var roomsLevel),
            txtDecorationLockText = roomsLevel,
            btnChallenge = MenuButton("Challenges", Icons.Trophy, Palette.Purple, out var challengeDot),
            redDotChallenge = challengeDot,
            btnChallengeLock = Lock(out var challengeLevel),
            txtChallengeLockText = challengeLevel,
            newChallengeToast = NewChallengeToast(),
            txtDailyChallengeRedDotText = Theme.Figure(size: TextSize.Small).As(out var newDays),
            btnDailyChallenge = MenuButton("DailyChallenge", Icons.Calendar, Palette.Blue, out var dailyDot, newDays).Hidden(),
            imgDailyChallengeRedDot = dailyDot,
            btnDailyChallengeLock = Lock(out var dailyLevel),
            txtDailyChallengeLockText = dailyLevel,
            btnBuildCar = MenuButton("Garage", Icons.Wrench, Palette.Road, out var garageDot).Hidden(),
            redDotBuildCarButton = garageDot,
            collectBuildCarButton = Theme.Picture(Icons.Puzzle, 60).At(Anchor.BottomLeft, 14, 14).Hidden(),

            eventChristmasButton = EventButton("Christmas", Icons.Tree, Palette.Red, out var christmas),
            txtChristmasTime = christmas.Time,
            imgChristmasRedDot = christmas.Dot,
            eventCarVipButton = EventButton("CarVip", Icons.Crown, Palette.Purple, out var carVip),
            txtCarVipTime = carVip.Time,
            imgCarVipRedDot = carVip.Dot,
            eventButton = EventButton("Halloween", Icons.Pumpkin, Palette.Road, out var halloween),
            txtHalloweenTime = halloween.Time,
            imgHalloweenRedDot = halloween.Dot,
            eventWordButton = EventButton("Words", Icons.Letters, Palette.Teal, out var words),
            txtWordEventTime = words.Time,
            imgWordEventRedDot = words.Dot,

            devPanel = new Widget("Developer").Filling().Hidden(),
            btnPrevious = Theme.IconButton("PreviousLevel", Icons.ArrowLeft),
            btnNext = Theme.IconButton("SkipLevel", Icons.ArrowRight),
        };

        // Must follow the initialiser: these methods read the controller's fields and bind its
        // methods as click handlers.
        panel.With(TopBand(Controller)).With(BottomBand(Controller)).With(DeveloperPanel(Controller));
        // The controller is attached last, when its fields are set and the widgets are in the
        // tree.
        canvas.With(panel).Attach(Controller);
    }

    public GameUIController Controller { get; }

    // What the game flow writes to, or aims its flying rewards at.
    public Image StarIcon { get; } = new(Icons.Star);

    public Label StarText { get; } = Theme.Figure().Named("Stars");

    public Image CoinIcon { get; } = new(Icons.Coin);

    public Slider ComboBar { get; } = Theme.Bar(236, 56, Palette.Orange).Named("ComboBar");

    public Label ComboText { get; } = Theme.Lettering(size: TextSize.Small, width: 220).Named("Combo");

    /// <summary>
    /// An empty space of fixed size that BottomBand docks above the banner; nothing is put into it
    /// here.
    /// </summary>
    public Widget PowerUpSlot { get; } = new Widget("PowerUps").Sized(440, 210);
}
