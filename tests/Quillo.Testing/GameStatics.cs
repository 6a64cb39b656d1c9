using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Quillo.Game.State;

namespace Quillo.Testing;

/// <summary>The game assembly's class-wide settable state: its public static fields and properties, and values other than theirs.</summary>
public static class GameStatics
{
    public static Assembly Game => typeof(FreshStart).Assembly;

    /// <summary>Every public static field that is neither constant nor read-only, and every public static property with a public setter.</summary>
    public static IEnumerable<MemberInfo> Settable(Assembly assembly)
    {
        // The compiler's own classes (its caches of lambdas) are not the game's state.
        foreach (var type in assembly.GetTypes().Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
                if (!f.IsLiteral && !f.IsInitOnly) yield return f;
            foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
                if (p.SetMethod is { IsPublic: true } && p.GetMethod is { IsPublic: true }) yield return p;
        }
    }

    public static string NameOf(MemberInfo m) => $"{m.DeclaringType!.FullName}.{m.Name}";

    public static object? Get(MemberInfo m) => m is FieldInfo f ? f.GetValue(null) : ((PropertyInfo)m).GetValue(null);

    public static void Set(MemberInfo m, object? value)
    {
        if (m is FieldInfo f) f.SetValue(null, value);
        else ((PropertyInfo)m).SetValue(null, value);
    }

    public static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    /// <summary>The member of the game assembly by its field or property name on a type.</summary>
    public static MemberInfo Member(Type type, string name) =>
        (MemberInfo?)type.GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? type.GetProperty(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new ArgumentException($"{type.Name} has no public static \"{name}\".");

    /// <summary>
    /// A value of the member's type that differs from <paramref name="value"/>. A type it does not know fails, so a
    /// new kind of class-wide field is looked at before it is trusted to be reset.
    /// </summary>
    public static object Other(Type type, object? value) => value switch
    {
        int i => i + 1,
        float f => f + 1.5f,
        bool b => !b,
        string s => s + "~",
        Vector3 v => v + new Vector3(1, 2, 3),
        TimeSpan t => t + TimeSpan.FromSeconds(1),
        null when type == typeof(string) => "~",
        _ => throw new NotSupportedException($"No other value for a class-wide {type.Name}: teach {nameof(GameStatics)}.{nameof(Other)} about it."),
    };

    /// <summary>
    /// The value each settable member has in a copy of the game assembly loaded anew, whose classes are
    /// initialised for the first time: the values of a fresh launch, by <see cref="NameOf"/>.
    /// </summary>
    public static Dictionary<string, object?> AtLaunch()
    {
        var context = new AssemblyLoadContext("fresh launch", isCollectible: true);
        try
        {
            var copy = context.LoadFromAssemblyPath(Game.Location);
            return Settable(copy).ToDictionary(NameOf, Get);
        }
        finally
        {
            context.Unload();
        }
    }
}
