using System.Reflection;

namespace Quorvane.Tools;

/// <summary>Finds every type of a kind, so that a new state or relay is bound without being listed anywhere.</summary>
public static class FindAssemblyTypes
{
    /// <summary>Scans afresh each time the result is iterated. Abstract classes are included.</summary>
    public static IEnumerable<Type> FindDerivedTypesFromAssembly(Assembly? assembly, Type? baseType, bool classOnly)
    {
        if (assembly is null)
            throw new ArgumentNullException(nameof(assembly), "Assembly must be defined");
        if (baseType is null)
            throw new ArgumentNullException(nameof(baseType), "Parent Type must be defined");

        foreach (var type in assembly.GetTypes())
        {
            if ((type.IsClass || !classOnly) && Derives(type, baseType))
                yield return type;
        }
    }

    private static bool Derives(Type type, Type baseType) => baseType.IsInterface
        ? type.GetInterfaces().Any(implemented => implemented.FullName == baseType.FullName)
        : type.IsSubclassOf(baseType);
}
