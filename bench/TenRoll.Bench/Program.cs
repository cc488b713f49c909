namespace TenRoll.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine($"tenroll-bench: no benchmark named \"{string.Join(' ', args)}\"");
        return 2;
    }
}
