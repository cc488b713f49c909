using System.Reflection;

namespace TenRoll.Game.Tests.EndToEnd;

/// <summary>
/// What the game's class-wide fields hold between plays: the round-end and round-start events of
/// every family (the generic bases' copies too) should have no one listening once the game scene
/// that subscribed is gone, and no class-wide flag should be left raised.
/// </summary>
internal static class ClassWideState
{
    public static List<string> Subscribers() => Collect(static (name, value) => value is Delegate d ? $"{name}: {d.GetInvocationList().Length}" : null);

    public static List<string> RaisedFlags() => Collect(static (name, value) => value is true ? name : null);

    private static List<string> Collect(Func<string, object?, string?> pick)
    {
        var found = new List<string>();
        foreach (var type in Types())
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Compiler-made caches of lambdas are not the game's state.
                if (field.IsLiteral || field.Name.Contains('<') || type.Name.Contains('<')) continue;
                if (pick($"{NameOf(type)}.{field.Name}", field.GetValue(null)) is { } hit) found.Add(hit);
            }
        }
        return found;
    }

    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name}[{string.Join(",", type.GetGenericArguments().Select(a => a.Name))}]" : type.Name;

    // Every game type and the closed generic bases (a family's base per game) it derives from.
    private static HashSet<Type> Types()
    {
        var assembly = typeof(TenRollGame).Assembly;
        var types = new HashSet<Type>();
        foreach (var type in assembly.GetTypes())
        {
            for (var t = type; t is not null && t.Assembly == assembly; t = t.BaseType)
            {
                if (!t.ContainsGenericParameters) types.Add(t);
            }
        }
        return types;
    }
}
