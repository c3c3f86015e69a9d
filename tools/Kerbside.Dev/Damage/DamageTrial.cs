/*
 * Spoils one file of a played data folder held in memory, starts a game on it, and taps through
 * the screens. Afterwards it checks what the game left in the folder. One Random, made from the
 * seed, serves the mutations, the choice about the backup and the taps in turn, so adding or
 * moving a draw changes what every later one yields for a given seed.
 */
using System.Text.Json.Nodes;
using Kerbside.Offline.Backend;

namespace Kerbside.Dev.Damage;

/// <summary>One launch on a data folder with one spoilt file. Everything about it follows from its seed.</summary>
public static class DamageTrial
{
    const int TapsPerScreen = 3;

    /// <summary>
    /// Picked by seed % 4: seeds 0 and 1 spoil the preferences, 2 the store file and 3 the remote
    /// config. The double entry gives the preferences half of the trials.
    /// </summary>
    static readonly string[] Files =
        [Preferences.FileName, Preferences.FileName, StoreController.SAVE_FILE_NAME, OfflineRemoteConfig.FileName];
    /// <summary>
    /// These must be readable after play, if they exist.
    /// </summary>
    static readonly string[] Written = [Preferences.FileName, StoreController.SAVE_FILE_NAME];
    static readonly string[] Screens = ["Shop", "Rooms", "Challenges", "DailyChallenge", "Christmas", "CarVip", "Settings"];

    /// <summary>
    /// Null when the game reached a playable level, opened its screens, lost nothing that a copy still held, and left
    /// files that it can read back; otherwise what went wrong.
    /// </summary>
    public static string? Run(int seed)
    {
        var random = new Random(seed);
        var (folder, name, mutations) = (PlayedFolder.Create(), Files[seed % Files.Length], new Mutations(random));
        var spoilt = mutations.Spoil(name, folder.Read(name));
        Apply(folder, name, spoilt);
        // Half of the trials that may lose progress also go without the backup. The draw is
        // skipped when nothing may be lost.
        if (!spoilt.LosesNothing && random.Next(2) == 0)
        {
            folder.Delete(name + ".bak");
        }

        try
        {
            Play(new() { Folder = folder, Seed = seed, GiftIsDue = true, Faults = ServiceFault.InterstitialLoad }, random, spoilt);
            // A deleted file has no bytes to keep. Otherwise the spoilt bytes must survive
            // unchanged in a file whose name starts with the original's, such as its .bak.
            var isKept = spoilt.Bytes is not { } bytes || folder.Names.Any(
                file => file.StartsWith(name, StringComparison.Ordinal) && folder.Read(file).SequenceEqual(bytes));
            // Losing the spoilt bytes counts as a failure only if they were unreadable. A file
            // that still parses may be replaced.
            if (!isKept && !IsReadable(name, spoilt.Bytes!))
            {
                throw new DrivingException("The unreadable file was overwritten.");
            }

            return Written.FirstOrDefault(file => folder.Exists(file) && !IsReadable(file, folder.Read(file))) is { } bad
                ? throw new DrivingException($"The game wrote a {bad} that it cannot read back.")
                : null;
        }
        catch (Exception error)
        {
            // An expected failure needs just its message. Any other exception is given whole, with
            // its stack trace.
            return $"seed {seed}, {name}, {mutations.Description}: {(error is DrivingException ? error.Message : error)}";
        }
    }

    /// <summary>
    /// Null bytes stand for a missing file. Its backup is left as it was.
    /// </summary>
    static void Apply(MemoryFolder folder, string name, Spoilt spoilt)
    {
        if (spoilt.Bytes is { } bytes)
        {
            folder.Write(name, bytes);
            if (spoilt.InBothCopies)
            {
                folder.Write(name + ".bak", bytes);
            }
        }
        else
        {
            folder.Delete(name);
        }
    }

    static void Play(GameOptions options, Random random, Spoilt spoilt)
    {
        using var game = new GameDriver(options);
        game.RunFor(2);
        // Checked before the first tap, because play itself may change coins or level.
        if (spoilt.LosesNothing && !PlayedFolder.IsAsPlayed(DataManager.Instance))
        {
            var saved = DataManager.Instance;
            throw new DrivingException($"Progress was lost: level {saved.CurrentLevelId}, {saved.coin} coins, or a skin.");
        }

        ReturnToBoard(game);
        foreach (var screen in Screens)
        {
            // A screen whose button cannot be tapped now is passed over, not failed.
            if (game.Widgets(screen).FirstOrDefault(game.CanTap) is { } button)
            {
                game.Tap(button);
                Explore(game, random);
                ReturnToBoard(game);
            }
        }
    }

    static void Explore(GameDriver game, Random random)
    {
        for (var i = 0; i < TapsPerScreen; i++)
        {
            game.RunFor(0.3);
            // Gathered afresh for each tap, as the one before may have opened or closed something.
            if (game.LiveWidgets.OfType<Button>().Where(game.CanTap).ToList() is { Count: > 0 } buttons)
            {
                game.Tap(buttons[random.Next(buttons.Count)]);
            }
        }
    }

    /// <summary>
    /// Allows 100 tries of 0.2 seconds, or 20 seconds of game time. Popups and whatever owns the
    /// back key go first, then the start stage is tapped away. Success is a board that takes
    /// swipes.
    /// </summary>
    static void ReturnToBoard(GameDriver game)
    {
        for (var tries = 0; tries < 100; tries++)
        {
            game.RunFor(0.2);
            if (game.OpenPopups.Count > 0 || game.World.Keyboard.BackKeyOwner != null)
            {
                game.Back();
            }
            else if (GameController.StartStage)
            {
                game.TapAt(Screen.Area.Centre);
            }
            else if (game.BoardTakesSwipes)
            {
                return;
            }
        }

        throw new DrivingException(
            $"No level can be played. Open: {string.Join(", ", game.OpenPopups.Select(popup => popup.Node))}");
    }

    /// <summary>
    /// Readable means that parsing does not throw. The preferences hold the player's data as JSON
    /// inside a JSON string, so both layers are parsed, and a missing entry passes as an empty
    /// record. A file with just the word null fails, as it parses to no node.
    /// </summary>
    static bool IsReadable(string name, byte[] bytes)
    {
        try
        {
            _ = name switch
            {
                StoreController.SAVE_FILE_NAME => StoreFile.Read(bytes),
                Preferences.FileName =>
                    RecordJson.Read<DataManager>((string?)JsonNode.Parse(bytes)![DataManager.dataKey] ?? "{}"),
                _ => (object)JsonNode.Parse(bytes)!.AsObject(),
            };
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
