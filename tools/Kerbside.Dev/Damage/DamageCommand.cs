/*
 * Runs one trial for each seed from first to first + count - 1, in parallel, and exits with 1 if
 * any failed.
 */
namespace Kerbside.Dev.Damage;

/// <summary>./dev damage: launches the game on many spoilt data folders.</summary>
static class DamageCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var (first, count) = (arguments.Number("--seed") ?? 0, arguments.Number("--count") ?? 200);
        if (arguments.Rest.Count > 0 || first < 0 || count < 1)
        {
            throw new UsageException();
        }

        var failed = 0;
        // Survivors return null, which OfType drops. Failures arrive in no fixed order, but this
        // one loop does the printing and counting.
        foreach (var failure in ParallelEnumerable.Range(first, count).Select(DamageTrial.Run).OfType<string>())
        {
            Console.WriteLine(failure);
            failed++;
        }

        Console.WriteLine(
            $"{count - failed} survived, {failed} failed{(failed > 0 ? "; replay one with --seed S --count 1" : "")}");
        return failed == 0 ? 0 : 1;
    }
}
