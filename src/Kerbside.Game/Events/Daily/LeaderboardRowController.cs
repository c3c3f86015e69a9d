/*
 * Draws one leaderboard place from values that the panel supplies. SetData only stores them, so
 * RefreshUI must follow before anything changes on screen. The player's row takes its name and
 * avatar from the daily challenge panel, and a rival's row takes them from the rival's profile.
 */
namespace Kerbside.Game.Events.Daily;

/// <summary>One place on the leaderboard: a rival's or the player's.</summary>
public sealed class LeaderboardRowController : Component
{
    public required Label txtName;
    public required Label txtTotalTime;
    public required Label txtRank;
    public required Image imgAvatar;
    public required Widget imgGold;
    public required Widget imgSilver;
    public required Widget imgBronze;
    public required Widget imgBGRow;
    public required Color colorFakeUser;
    public required Color colorRealUSer;
    public int index;
    public FakeUserData? fakeUserData;
    public int dayOfWeek;
    public bool isRealUser;
    /// <summary>
    /// Shown only when there is no rival; the panel passes -1 for a rival's row.
    /// </summary>
    public int usertime;
    public int userindex;

    public void SetData(FakeUserData? fakeUserData, int dayOfWeek, int index, bool isRealUser, int usertime, int userindex)
    {
        (this.fakeUserData, this.dayOfWeek, this.index) = (fakeUserData, dayOfWeek, index);
        (this.isRealUser, this.usertime, this.userindex) = (isRealUser, usertime, userindex);
    }

    public void RefreshUI(bool singleDay)
    {
        // Null for the player, which makes the fallbacks below supply the name, time and avatar.
        var rival = isRealUser ? null : fakeUserData;
        imgBGRow.Color = isRealUser ? colorRealUSer : colorFakeUser;
        txtName.Text = rival?.fakeUserInfo.name ?? DailyChallengePanelController.Instance.userName;
        txtTotalTime.Text = Utilities.FormatTime(rival?.TimeFor(singleDay, dayOfWeek) ?? usertime);
        // Both positions count from 0. The separate player row has index 10, but with userindex 56
        // it shows rank 57.
        txtRank.Text = Terms.Number((isRealUser ? userindex : index) + 1);
        imgAvatar.Sprite = rival?.fakeUserInfo.avatar ?? DailyChallengePanelController.Instance.avatar;
        // Medals follow the row's position, not userindex.
        imgGold.Active = index == 0;
        imgSilver.Active = index == 1;
        imgBronze.Active = index == 2;
    }
}
