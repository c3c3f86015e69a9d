/*
 * Runs one seeded game up to its time limit and reports how it went. Play repeats Spell, and each
 * frame that the driver steps comes back through the Stepped event to Watch, whose count is the
 * clock for both the limit and the notes. Every few frames Watch also checks the invariants and
 * records what was reached. A DrivingException ends the run as a failure, told with the last acts
 * that Note kept.
 */
namespace Kerbside.Dev.Monkeys;

/// <summary>
/// Plays at random, in spells of pressing, playing and thrashing, and checks after each that the game is still sound.
/// </summary>
sealed partial class Monkey
{
    const int RememberedActs = 14;
    const int FramesBetweenChecks = 5;
    const int FramesPerMinute = 60 * 60;

    readonly GameDriver game;
    readonly SeededRandom random;
    readonly HashSet<string> reached = [];
    readonly Queue<string> lastActs = new();
    long frames;
    int wins;
    bool wasWon;

    Monkey(GameDriver game, int seed)
    {
        this.game = game;
        // The complement (1 gives -2) keeps these draws apart from those of StartingSaves, which
        // seeds its generator with the seed itself.
        random = new SeededRandom(~seed);
        game.Stepped += Watch;
    }

    IEnumerable<string> Places =>
        game.World.Root.Subtree().OfType<Canvas>().Select(canvas => canvas.Name).Concat(Enum.GetNames<GameMode>());

    public static MonkeyReport Play(int seed, int minutes)
    {
        var (start, options) = StartingSaves.For(seed);
        var monkey = new Monkey(new GameDriver(options), seed);
        string? failure = null;
        try
        {
            // Time is looked at only between spells, so the last one may run past the limit. The
            // return to the board afterwards then shows that the game did not end up stuck.
            while (monkey.frames < minutes * FramesPerMinute)
            {
                monkey.Spell();
            }

            monkey.BackToTheBoard();
            monkey.game.Dispose();
        }
        catch (DrivingException error)
        {
            failure = $"After {monkey.frames / 60} s: {error.Message}\nIts last acts:\n  {string.Join("\n  ", monkey.lastActs)}";
        }

        return new MonkeyReport(seed, minutes, start, monkey.wins, monkey.reached, [.. monkey.Places], failure);
    }

    void Spell()
    {
        switch (random.Range(0, 10))
        {
            case < 3:
                Repeat(random.Range(4, 30), PressAButton, longestPause: 1.5f);
                break;
            case < 5:
                Repeat(random.Range(5, 40), Thrash, longestPause: 0.25f);
                break;
            case < 9:
                // PlayProperly gives up at once on a covered board, so the way there is cleared
                // first.
                BackToTheBoard();
                PlayProperly();
                break;
            default:
                Interrupt();
                break;
        }
    }

    void Repeat(int times, Action act, float longestPause)
    {
        for (var i = 0; i < times; i++)
        {
            act();
            game.RunFor(random.Range(0, longestPause));
            if (game.World.WantsToQuit)
            {
                Note("launches the game it has quit");
                game.Restart();
            }
        }
    }

    void Note(string act)
    {
        lastActs.Enqueue($"{frames / 60f:0.00} s: {act}");
        if (lastActs.Count > RememberedActs)
        {
            lastActs.Dequeue();
        }
    }

    void Watch()
    {
        if (++frames % FramesBetweenChecks != 0)
        {
            return;
        }

        Invariants.Check();
        reached.Add(GameController.gameMode.ToString());
        reached.UnionWith(game.World.LiveCanvases.Select(canvas => canvas.Name));
        // Counts the change and not the state: checks that read false, true, true, false, true add
        // 2. That is why wasWon is updated only afterwards.
        wins += GameController.instance.isGameEnded && !wasWon ? 1 : 0;
        wasWon = GameController.instance.isGameEnded;
    }
}
