namespace Kerbside.Dev;

static class Program
{
    static readonly Command[] Commands =
    [
    ];

    static int Main(string[] args)
    {
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
        {
            return chosen.Run(args[1..]);
        }

        Console.Error.WriteLine("Usage: ./dev COMMAND");
        foreach (var command in Commands)
        {
            Console.Error.WriteLine($"  {command.Name} {command.Arguments}\n      {command.Summary}");
        }

        return args is ["--help"] ? 0 : 2;
    }

    sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);
}
