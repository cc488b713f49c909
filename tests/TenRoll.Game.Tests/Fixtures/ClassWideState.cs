using System.Reflection;

namespace TenRoll.Game.Tests.Fixtures;

/// <summary>
/// The game's class-wide fields, found by reflection over every game type and the closed generic
/// bases (a family's base per game) it derives from: the single live instances, the round events
/// and flags. They start empty when the app starts, so a test's game starts them empty too, and a
/// play can check that its scenes left no one listening and no flag raised.
/// </summary>
internal static class ClassWideState
{
    private static readonly FieldInfo[] Fields = FindFields();

    /// <summary>Every class-wide field as the app starts with it: no instance, no subscriber, no flag.</summary>
    public static void Reset()
    {
        foreach (var field in Fields) field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
    }

    public static List<string> Subscribers() => Collect(static (name, value) => value is Delegate d ? $"{name}: {d.GetInvocationList().Length}" : null);

    public static List<string> RaisedFlags() => Collect(static (name, value) => value is true ? name : null);

    private static List<string> Collect(Func<string, object?, string?> pick)
    {
        var found = new List<string>();
        foreach (var field in Fields)
        {
            if (pick($"{NameOf(field.DeclaringType!)}.{field.Name}", field.GetValue(null)) is { } hit) found.Add(hit);
        }
        return found;
    }

    private static string NameOf(Type type) =>
        type.IsGenericType ? $"{type.Name}[{string.Join(",", type.GetGenericArguments().Select(a => a.Name))}]" : type.Name;

    // Constants, read-only tables and the compiler's caches of lambdas are not the game's state.
    private static FieldInfo[] FindFields()
    {
        var fields = new List<FieldInfo>();
        foreach (var type in Types())
        {
            if (type.Name.Contains('<')) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && !field.IsInitOnly && !field.Name.Contains('<')) fields.Add(field);
            }
        }
        return [.. fields];
    }

    // Every game type and the closed generic bases it derives from.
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
