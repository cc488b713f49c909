namespace TenRoll.Bench;

/// <summary>Every benchmark of this assembly, found by name.</summary>
public static class BenchmarkCatalog
{
    public static List<Benchmark> All()
    {
        var list = new List<Benchmark>();
        foreach (var type in typeof(BenchmarkCatalog).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Benchmark))) list.Add((Benchmark)Activator.CreateInstance(type)!);
        }
        list.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return list;
    }

    public static IEnumerable<string> Names(List<Benchmark> all) => all.Select(b => b.Name).Distinct();

    /// <summary>The names a name stands for: the benchmarks of the group of that name, else the name itself.</summary>
    public static IEnumerable<string> Expand(List<Benchmark> all, string name)
    {
        var members = all.Where(b => b.Group == name).Select(b => b.Name).Distinct().ToList();
        return members.Count > 0 ? members : [name];
    }

    /// <summary>The variant to run: windowed when asked and there is one, else headless.</summary>
    public static Benchmark? Pick(List<Benchmark> all, string name, bool window)
    {
        var variants = all.FindAll(b => b.Name == name);
        if (variants.Count == 0) return null;
        return variants.Find(b => b.Windowed == window) ?? variants[0];
    }
}
