namespace Kerbside.Game.Services.Reminders;

/// <summary>What a reminder says, which depends on how far the player has got with the challenges.</summary>
internal sealed record ChallengeReminder(string Title, string Text)
{
    /// <summary>Null when every challenge is cleared.</summary>
    public static ChallengeReminder? For(DataManager save, LevelDatabase levels)
    {
        var step = levels.getLevelUnlockChallenge();
        if (save.CurrentLevelId < step)
        {
            return Translated("UI/Challenge Notification Title 1", "UI/Challenge Notification Description 1", step);
        }

        if (!save.HasStartedAChallenge)
        {
            return Translated("UI/Challenge Notification Title 2", "UI/Challenge Notification Description 2", step);
        }

        // The levels required by the uncleared challenges that come first, or straight after a cleared one.
        List<int> NextIn(List<ChallengeData> results, int count) => Enumerable.Range(0, count)
            .Where(i => (i == 0 || results[i - 1].IsCleared) && !results[i].IsCleared)
            .Select(i => levels.levelRequiredForChallengeAtIndex(i, step))
            .ToList();

        var hard = NextIn(save.challengeDatas, levels.challenges.Count);
        var easy = NextIn(save.challengeEasyDatas, levels.challengeEasys.Count);
        if (hard.Concat(easy).Any(required => save.CurrentLevelId >= required))
        {
            return new(Terms.Get("UI/Challenge Notification Title 3"), Terms.Get("UI/Challenge Notification Description 3"));
        }

        return hard is [.., var next]
            ? Translated("UI/Challenge Notification Title 4", "UI/Challenge Notification Description 4", next)
            : null;
    }

    static ChallengeReminder Translated(string title, string text, int level) => new(Terms.Get(title), Terms.Format(text, level));
}
