namespace Kerbside.Game.Board;

/// <summary>
/// Turns presses and swipes on the car park into moves. It sits on a widget that covers the screen, under all
/// others.
/// </summary>
public sealed class UITouchHandler : Component, IPointerHandler
{
    /// <summary>A swipe must be longer than this, in screen units.</summary>
    public const float SwipeThreshold = 50;

    const float RayLength = 200;

    /// <summary>The car that the present press holds, until a move has been sent for it.</summary>
    DragData? dragData;

    /// <summary>Whether a new press is heard. Robots set off only while it is.</summary>
    public static new bool Enabled
    {
        get => World.Current.State<Switch>().IsOn;
        set => World.Current.State<Switch>().IsOn = value;
    }

    /// <summary>Switches input off for a while, and returns what <see cref="SwitchOnAgain"/> needs.</summary>
    public static int SwitchOffForAWhile()
    {
        Enabled = false;
        return World.Current.State<Switch>().Turns;
    }

    /// <summary>Switches input on again, unless something else has set the switch since it was switched off.</summary>
    public static void SwitchOnAgain(int switchedOff)
    {
        if (World.Current.State<Switch>().Turns == switchedOff)
        {
            Enabled = true;
        }
    }

    /// <summary>The destroy-car item is waiting for the player to pick a car.</summary>
    public bool isInSelectMode { get; set; }

    public Action? actionClickDestroyCar { get; set; }

    /// <summary>The car that shows at a point of the screen.</summary>
    public static MovableController? CarAt(Vector2 position) => NodeAt(position, Layers.Cars)?.Find<MovableController>();

    public void OnPointerDown(Vector2 position)
    {
        if (!Enabled)
        {
            return;
        }

        if (GameController.StartStage)
        {
            GameController.StartGame();
        }

        if (CarAt(position) is not { IsInteractable: true } car)
        {
            return;
        }

        if (isInSelectMode && !car.isVipCar)
        {
            Log.Info("pointer down" + car.Node.Name);
            car.RemoveByMagnet();
            actionClickDestroyCar?.Invoke();
        }
        else
        {
            dragData = new DragData(car, position);
        }
    }

    public void OnDrag(Vector2 position)
    {
        if (dragData is not var (car, pressPosition) || Vector2.Distance(pressPosition, position) <= SwipeThreshold)
        {
            return;
        }

        var delta = pressPosition - position;
        var isTutorialStep = TutorialController.Active && TutorialController.Approve(delta, car);
        var isStrictTutorial = TutorialController.Active && DataManager.Instance.CurrentLevelId < 1;
        if (isStrictTutorial && !isTutorialStep)
        {
            return;
        }

        dragData = null;
        car.TryMove(delta);
        if (isTutorialStep)
        {
            TutorialController.NextStep();
        }
    }

    public void OnPointerUp(Vector2 position)
    {
        dragData = null;
        NodeAt(position, Layers.Props)?.Find<EnvironmentProp>()?.Tap();
    }

    static Node? NodeAt(Vector2 position, int layer)
    {
        var ray = CameraController.MainCamera.ScreenPointToRay(position);
        return World.Current.Physics.Raycast(ray, RayLength, Layers.Mask(layer))?.Node;
    }

    /// <summary>Designer data: the press that a drag began with; the board reads its own fields instead.</summary>
    readonly record struct DragData(MovableController Movable, Vector2 PressPosition);

    sealed class Switch
    {
        bool isOn;

        public bool IsOn
        {
            get => isOn;
            set => (isOn, Turns) = (value, Turns + 1);
        }

        /// <summary>How often the switch has been set.</summary>
        public int Turns { get; private set; }
    }
}
