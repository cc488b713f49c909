namespace TenRoll.Bench.Soak;

/// <summary>soak [PLAYS] [--seed N]: whole plays in a row; exit code 1 when entities or heap did not stay put.</summary>
public static class SoakCommand
{
    public static int Run(string[] args)
    {
        var plays = 20;
        var seed = 1;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[++i], out var s)) seed = s;
            else if (int.TryParse(args[i], out var p) && p > 0) plays = p;
            else
            {
                Console.Error.WriteLine($"tenroll-bench: soak [PLAYS] [--seed N], not \"{args[i]}\"");
                return 2;
            }
        }
        using var soak = new SoakRun(plays, seed);
        var result = soak.Run();
        Console.WriteLine(result.ToJson());
        return result.Passed ? 0 : 1;
    }
}
