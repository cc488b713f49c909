namespace TenRoll.Bench;

/// <summary>
/// dotnet run -c Release --project bench/TenRoll.Bench -- NAME... | all [--window [--passes]]: one JSON line
/// per benchmark on stdout; notes go to stderr. A group's name ("scenes") runs each of its benchmarks;
/// "showcase" shows the renderer's showcase instead, and "soak [PLAYS]" plays whole plays in a row.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is [BareWindow.Command]) return BareWindow.Run();
        if (args.Length > 0 && args[0] == "showcase") return Showcase.ShowcaseRunner.Run(args[1..]);
        if (args.Length > 0 && args[0] == "soak") return Soak.SoakCommand.Run(args[1..]);
        var window = args.Contains("--window");
        var passes = args.Contains("--passes");
        var names = args.Where(a => a is not ("--window" or "--passes")).ToList();
        var all = BenchmarkCatalog.All();
        var known = string.Join(", ", BenchmarkCatalog.Names(all));
        if (names.Count == 0 || names.Any(n => n.StartsWith('-')))
        {
            Console.Error.WriteLine($"usage: TenRoll.Bench NAME...|all [--window [--passes]] (benchmarks: {known}) | soak [PLAYS] [--seed N]");
            return 2;
        }
        if (names.Contains("all")) names = [.. BenchmarkCatalog.Names(all)];

        var chosen = new List<Benchmark>();
        foreach (var name in names.SelectMany(n => BenchmarkCatalog.Expand(all, n)).Distinct())
        {
            var bench = BenchmarkCatalog.Pick(all, name, window);
            if (bench is null)
            {
                Console.Error.WriteLine($"tenroll-bench: no benchmark named \"{name}\" (benchmarks: {known})");
                return 2;
            }
            chosen.Add(bench);
        }

        // Several benchmarks: each in its own process, so none weighs what another left behind.
        if (chosen.Count > 1)
        {
            var failed = false;
            foreach (var bench in chosen)
            {
                var line = ChildRun.Run(bench.Name, window, passes);
                if (line is null) failed = true;
                else Console.WriteLine(line);
                bench.Dispose();
            }
            return failed ? 1 : 0;
        }

        var options = new BenchOptions(window, passes);
        foreach (var bench in chosen)
        {
            if (window && !bench.Windowed) Console.Error.WriteLine($"tenroll-bench: {bench.Name} has no window variant; measured headless");
            try
            {
                using (bench) Console.WriteLine(BenchRunner.Run(bench, options).ToJson());
            }
            catch (TenRoll.Desktop.WindowOpenException ex)
            {
                Console.Error.WriteLine($"tenroll-bench: the window cannot open: {ex.Message}");
                return 1;
            }
        }
        return 0;
    }
}
