/*
 * Builds the analytics events for the start and end of a level and picks their names by game mode.
 * LogDataBeforeStartGame covers the start; LogWin and LogLoss cover the end and branch to
 * LogChallengeEnd or LogLevelEnd. All of them go through Send, and both kinds of ending share the
 * parameters from Effort.
 */
namespace Kerbside.Game.Flow;

// What the analytics hear of a level: its start, and exactly one end. The order of the parameters is part of each event.
public sealed partial class GameController
{
    /// <summary>
    /// Only meaningful in the event modes, as any mode but EventHalloween gives the second name.
    /// </summary>
    static string EventLocation => gameMode == GameMode.EventHalloween ? "event_haunted_house" : "event_noel";

    static bool IsChallengeEasy => gameMode == GameMode.ChallengeEasy;

    public void LogDataBeforeStartGame()
    {
        FirebaseInit.SetUserProperty("user_level", CurrentLevelId.ToString());
        FirebaseInit.SetUserProperty("connection", World.Current.Get<IDeviceInfo>().IsOnline ? "online" : "offline");
        // Counts every start, whatever the mode, and so stands before the switch.
        Saved.countGamePlayed++;
        var isSpecial = GetCurrentLevel().IsSpecial();
        switch (gameMode)
        {
            case GameMode.NormalLevel:
                Send("game_start", ("level", CurrentLevelId), ("special_level", isSpecial));
                Send("game_level", ("level", CurrentLevelId));
                break;
            case GameMode.Challenge or GameMode.ChallengeEasy:
                Send(
                    "challenge_start",
                    ("challenge", currentChallengeId),
                    ("special_level", isSpecial),
                    ("is_challenge_easy", IsChallengeEasy));
                Send("challenge_level", ("challenge", currentChallengeId), ("is_challenge_easy", IsChallengeEasy));
                break;
            case GameMode.DailyChallenge:
                Send("daily_start", ("level", currentChallengeId));
                break;
            // The modes not named above are treated as events and told apart by their location.
            default:
                Send("event_start", ("level", currentChallengeId), ("location", EventLocation));
                break;
        }
    }

    /// <summary>
    /// Keys must differ within one event, since ToDictionary throws on a duplicate.
    /// </summary>
    static void Send(string eventName, params (string Key, object? Value)[] parameters) =>
        ApplicationController.Instance.LogEvent(eventName, parameters.ToDictionary());

    void LogWin()
    {
        if (IsChallengeMode)
        {
            // The moves left are what remains of the limit: 30 allowed and 22 used gives 8.
            LogChallengeEnd(
                [("special_level", level.IsSpecial()), ("win", true), ("move_left", level.maximumMove - moveUsed)],
                ("gold_earned", GameInformation.Instance.challengeGoldRewardPerLevel));
        }
        else
        {
            LogLevelEnd(win: true);
        }
    }

    void LogLoss(bool isAmbulanceLoss)
    {
        if (!IsChallengeMode)
        {
            LogLevelEnd(win: false);
        }
        else if (isAmbulanceLoss)
        {
            // An ambulance loss can come with moves to spare, so the real remainder is sent; the
            // other kind of loss below reports 0.
            LogChallengeEnd(
            [
                ("win", false),
                ("special_level", level.IsSpecial()),
                ("move_left", level.maximumMove - moveUsed),
                ("ambulance_move_left", 0),
            ]);
        }
        else
        {
            LogChallengeEnd([("special_level", level.IsSpecial()), ("win", false), ("move_left", 0)]);
        }
    }

    /// <summary>
    /// Puts the pieces in their fixed order: challenge, outcome, effort, easy flag, reward. A loss
    /// passes no reward, so gold_earned is then absent rather than zero.
    /// </summary>
    void LogChallengeEnd((string, object?)[] outcome, params (string, object?)[] reward) =>
        Send(
            "challenge_end",
            [("challenge", currentChallengeId), .. outcome, .. Effort(), ("is_challenge_easy", IsChallengeEasy), .. reward]);

    /// <summary>
    /// Used when IsChallengeMode is false. Only a normal level reports stars, and only an event
    /// reports a location.
    /// </summary>
    void LogLevelEnd(bool win)
    {
        (string, object?)[] outcome = [("level", LevelNumber), ("win", win)];
        switch (gameMode)
        {
            case GameMode.NormalLevel:
                Send("game_end", [.. outcome, ("star_earned", star), .. Effort()]);
                break;
            case GameMode.DailyChallenge:
                Send("daily_end", [.. outcome, .. Effort()]);
                break;
            // The reward is sent for a win only; after a loss the key is missing.
            default:
                (string, object?)[] reward = win ? [("reward_earned", 1)] : [];
                Send("event_end", [.. outcome, .. Effort(), ("location", EventLocation), .. reward]);
                break;
        }
    }

    (string, object?)[] Effort() => [("hint_used", hintUsed), ("destroycar_used", destroyCarUsed), ("total_play_time", PlayTime)];
}
