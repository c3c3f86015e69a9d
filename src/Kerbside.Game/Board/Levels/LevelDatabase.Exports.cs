using System.Text;

namespace Kerbside.Game.Board.Levels;

// The designers' exports of level statistics, written to the data folder. Nothing in the game calls them.
public sealed partial record LevelDatabase
{
    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void PrintLevels() => Export("LevelInfo.csv", levels);

    public void PrintChallenge() => Export("ChallengeInfo.csv", challenges);

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void PrintChallengeEasy() => Export("ChallengeEasyInfo.csv", challengeEasys);

    static void Export(string file, IEnumerable<Level> list)
    {
        var lines = list.Select((level, i) => $"{i + 1},{level.maximumMove},{level.maximumAmbulanceMove},{level.HaveVIP}");
        var text = string.Join(Environment.NewLine, lines.Prepend("Level,Move left,Ambulance Move,Have Vip"));
        World.Current.Get<IDataFolder>().Write(file, Encoding.UTF8.GetBytes(text));
    }
}
