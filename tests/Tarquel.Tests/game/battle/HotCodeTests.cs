using System.Reflection;
using Tarquel.Game;

namespace Tarquel.Tests;

public class HotCodeTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A type left off the lists has its marked methods compiled in the middle of the first battle; one left on, for nothing.</summary>
    [Fact]
    public void The_types_compiled_as_the_battle_loads_are_those_with_methods_marked_to_be_optimised_at_once()
    {
        var marked = new[] { typeof(HotCode).Assembly, typeof(BattleLayout).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetMethods(Declared).Any(method => HotCode.IsMarked(method) && !method.ContainsGenericParameters))
            .Select(type => Outermost(type).FullName)
            .Distinct()
            .Order();
        var listed = HotCode.EngineTypes.Concat(BattleLayout.HotCode).Select(type => type.FullName).Order();

        Assert.Equal(marked, listed);
    }

    // A nested type, a lambda's among them, is compiled with the type that holds it.
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
