namespace Kerbside.Dev;

/// <summary>A command was given words that it does not understand.</summary>
sealed class UsageException : Exception;

/// <summary>A command's words. Reading an option takes it out of <see cref="Rest"/>.</summary>
sealed class Arguments(string[] words)
{
    public List<string> Rest { get; } = [.. words];

    public string? Option(string name)
    {
        var at = Rest.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        var value = Rest.ElementAtOrDefault(at + 1) ?? throw new UsageException();
        Rest.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) =>
        Option(name) is not { } text ? null : int.TryParse(text, out var number) ? number : throw new UsageException();
}
