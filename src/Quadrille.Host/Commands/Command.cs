namespace Quadrille.Host.Commands;

/// <summary>One verb of a command-line tool. <paramref name="Run"/> answers the exit code.</summary>
public sealed record Command(string Name, string Usage, Func<Arguments, int> Run)
{
    private const int UsageExitCode = 2;

    /// <summary>Runs the verb that the first argument names.</summary>
    public static int Dispatch(string[] args, params Command[] commands)
    {
        var command = commands.FirstOrDefault(candidate => candidate.Name == args.FirstOrDefault());
        if (command is null)
        {
            Console.Error.WriteLine("Commands:");
            foreach (var known in commands)
            {
                Console.Error.WriteLine($"  {known.Name} {known.Usage}");
            }

            return UsageExitCode;
        }

        try
        {
            return command.Run(new Arguments(args[1..]));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message} Usage: {command.Name} {command.Usage}");
            return UsageExitCode;
        }
    }
}
