using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarquel.Engine;

/// <summary>Compiles code on a background thread, so that the first opening of a panel or cast of a spell does not stop to do it.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes the engine and that assembly.</summary>
    public static void Start(Assembly game) => new Thread(() => Compile(typeof(CodeWarmUp).Assembly, game)) { IsBackground = true }.Start();

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
