/*
 * Covers the aids laid over a level: the hand that teaches a swipe, the magnet that removes a car,
 * and the icons that carry coins to their counter. The tutorial tests take the expected car and
 * direction from the level's own solution. The others use small fixed levels and compare the
 * outcome with saved counts and visible widgets.
 */
namespace Kerbside.Tests.Game.Flow;

/// <summary>The tutorial hand, the magnet and the flying rewards.</summary>
public class GuideTests
{
    static GameController Flow => GameController.instance;

    [Fact]
    public void After_the_first_level_a_tutorial_allows_any_swipe_and_ends_with_its_cars()
    {
        using var game = GameDriver.Playing(new GameOptions().AtLevel(1));
        var lesson = LevelController.CurrentLevel.solution;

        // The opposite of the taught swipe is still carried out and counted as a move, but it does
        // not advance the lesson.
        game.Swipe(lesson[0].Car, lesson[0].Direction.Opposite());
        Assert.Equal((1, 0), (Flow.moveUsed, TutorialController.CurrentStepId));
        Assert.False(Flow.gameUI.btnSetting.IsInteractable);

        // Without cars no step can be completed, so the tutorial has to end by itself and release
        // the settings button.
        LevelObjectsSpawner.Movables.ForEach(car => car.RemoveByMagnet());

        game.RunUntil(() => !TutorialController.Active && Flow.gameUI.btnSetting.IsInteractable, seconds: 3);
    }

    [Fact]
    public void The_tutorial_hand_and_arrow_leave_with_their_car()
    {
        using var game = GameDriver.Playing(new GameOptions().AtLevel(1));
        var lesson = LevelController.CurrentLevel.solution;
        // The hand must be clearly visible first, or its fading below could not be seen.
        game.RunUntil(() => TutorialController.instance.pointerImage.Alpha > 0.5f, 3);

        game.Car(lesson[0].Car).RemoveByMagnet();
        game.Step(frames: 2);

        // The arrow goes at once and the lesson moves to the next step, while the hand takes a
        // moment to fade.
        Assert.Equal((false, 1), (TutorialController.instance.arrowTutorial.Active, TutorialController.CurrentStepId));
        game.RunFor(0.3);
        Assert.InRange(TutorialController.instance.pointerImage.Alpha, 0, 0.5f);
    }

    [Fact]
    public void The_magnet_costs_one_item_however_often_it_is_pressed_and_leaves_the_vip_alone()
    {
        using var game = GameDriver.Playing(SmallLevels.Vip, new GameOptions().Saving(saved => saved.destroyCarItemCount = 3));
        var (vip, other) = (game.Car(2), game.Car(0));

        // The second press must neither spend another item nor cancel the choice.
        game.Tap("Magnet");
        game.Tap("Magnet");
        game.TapAt(game.GripOn(vip));
        // Tapping the VIP is refused and the note stays, so the player can still pick another car.
        Assert.True(game.IsShown("PickCarNote"));
        game.TapAt(game.GripOn(other));

        Assert.Equal((2, false, true), (DataManager.Instance.destroyCarItemCount, vip.IsFinishing, other.IsFinishing));
        Assert.False(game.IsShown("PickCarNote"));
    }

    /// <summary>
    /// Ten coins fly one by one, but 40 need only 13 icons and 950 only 30.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(40, 13)]
    [InlineData(950, 30)]
    public void Coins_fly_as_a_bounded_number_of_icons_and_report_the_last_arrival(int coins, int icons)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        var (seen, reports) = (new HashSet<Widget>(), 0);
        // Icons come and go at different times, so they are gathered frame by frame; a single look
        // would miss some.
        game.Stepped += () => seen.UnionWith(game.Widgets("FlyingIcon"));

        Flow.ShowEffectCoinFlying(coins, Vector3.Zero, () => reports++);
        game.RunUntil(() => reports > 0);
        Assert.False(game.IsShown("FlyingIcon"));
        // The extra second would reveal a second report, and lets the target return to its normal
        // size.
        game.RunFor(1);

        Assert.Equal((icons, 1, Vector3.One), (seen.Count, reports, Flow.coinEffectTarget.LocalScale));
    }
}
