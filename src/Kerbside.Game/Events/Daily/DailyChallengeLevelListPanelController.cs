/*
 * Shows one day's levels and starts the one that is tapped. Show stores the day before refreshing,
 * because the cells and the title are filled from it, and a tap combines that day with the cell's
 * index to choose the level.
 */
namespace Kerbside.Game.Events.Daily;

/// <summary>The three levels of one day.</summary>
public sealed class DailyChallengeLevelListPanelController : PopupBaseController
{
    public required Label txtTitle;
    public int day = 1;
    public required IReadOnlyList<DailyChallengeLevelCell> levelCells;

    public static string GetDayText(int day) => DailyWeek.NameOf(day);

    public void Show(int day)
    {
        Show(onFinished: null);
        this.day = day;
        RefreshUI();
    }

    public void RefreshUI()
    {
        foreach (var (i, cell) in levelCells.Index())
        {
            cell.SetLevel(i, day);
            cell.OnLevelClick = OnClickLevelCell;
        }

        txtTitle.Text = GetDayText(day);
    }

    public void OnClickLevelCell(int index)
    {
        // A tap during the celebration is dropped, so the mode does not change under it.
        if (GameController.instance.IsCelebrating)
        {
            return;
        }

        Log.Info($"OnClickLevelCell: {index} start level here");
        // The index runs through the whole week: day 3, index 1 gives 3 * 2 + 1 = 7.
        GameController.instance.SwitchToDailyChallengeMode(DailyWeek.IndexOf(day, index));

        // Left on the stack, this list would swallow the back key unseen.
        LeaveBackKeyStack();
        HideTemporary();
        DailyChallengePanelController.Instance.HideTemporary();
    }
}
